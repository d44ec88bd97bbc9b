using System.Diagnostics;
using static SDL.SDL3;

namespace Merrow.Desktop.Windowing;

/// <summary>Holds the game to 60 frames a second at most by sleeping, and measures how long each frame took.</summary>
internal sealed class FramePacer
{
    private const int HighestRate = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <returns>The seconds since the last call.</returns>
    public float WaitForNextFrame(int wantedRate)
    {
        var frameTime = TimeSpan.FromSeconds(1.0 / (wantedRate is > 0 and < HighestRate ? wantedRate : HighestRate));
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Counting from when a frame was due absorbs oversleeping; after a slow frame there is no hurry to catch up.
        var now = _clock.Elapsed;
        _due = (now - _due < frameTime ? _due : now) + frameTime;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }
}
