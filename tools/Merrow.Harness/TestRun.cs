using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Merrow.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Merrow.Harness;

/// <summary>
/// A run without a window, on a manual clock and a temporary data folder. Any exception that nobody caught is thrown
/// from the step in which it happened. Make it inside the test method, with <c>using</c>: it takes over the thread.
/// </summary>
public partial class TestRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A Wednesday noon, well away from any daily or weekly reset.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    private static readonly AsyncLocal<string?> s_language = new();

    private readonly Queue<Exception> _faults = new();
    private readonly RunOptions _options;
    private double _secondsPlayed;

    /// <param name="handBackMemory">What the run does when the game hands back memory; nothing, unless given.</param>
    public TestRun(int seed = 1, Vector2? screenSize = null, Action? handBackMemory = null)
    {
        _options = new RunOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("merrow-").FullName,
            Seed = seed,
            WallClock = WallClock,
            ScreenSize = screenSize ?? Display.ReferenceSize,
            SystemLanguage = s_language.Value ?? Locales.Fallback,
            LogSink = Record,
            HandBackMemory = handBackMemory,
        };
        Run = NewRun();
    }

    public Run Run { get; private set; }

    public string DataFolder => _options.DataFolder;

    /// <summary>
    /// Moves with the frames. <c>Advance</c> jumps ahead without playing any; <c>AdjustTime</c> also jumps back.
    /// </summary>
    public FakeTimeProvider WallClock { get; } = new(DefaultStart);

    /// <summary>Every log line since the first launch.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The length of all frames played, over all launches.</summary>
    public float SecondsPlayed => (float)_secondsPlayed;

    /// <summary>The length of the frames from now on. Longer ones get through a long game sooner.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    /// <summary>Does something in which every new run finds itself on a system of that language.</summary>
    public static void InLanguage(string code, Action action)
    {
        var before = s_language.Value;
        s_language.Value = code;
        try
        {
            action();
        }
        finally
        {
            s_language.Value = before;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _secondsPlayed += FrameLength;
            WallClock.Advance(TimeSpan.FromSeconds(FrameLength));
            Run.Step(FrameLength);
            ThrowFault();
        }
    }

    /// <summary>Plays the frames of so many seconds.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    /// <summary>Plays until a condition holds, and fails when that takes too much game time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameLength > limitSeconds)
                throw new TimeoutException($"Waited {limitSeconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Plays until a task has ended, and throws what it threw.</summary>
    public void Finish(Task task)
    {
        PlayUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    /// <summary>Quits, and starts an empty run on the same data folder and wall clock.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Run.Dispose();
        ThrowFault();
        whileClosed?.Invoke();
        Run = NewRun();
    }

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowFault();
    }

    /// <summary>Whether a log line fails the step in which it was written.</summary>
    protected virtual bool IsFault(LogEntry entry) => false;

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (IsFault(entry))
            _faults.Enqueue(new InvalidOperationException(entry.Message));
    }

    private Run NewRun()
    {
        var run = new Run(_options);
        run.Locales.Select(_options.SystemLanguage);
        run.Faulted += _faults.Enqueue;
        return run;
    }

    private void ThrowFault()
    {
        if (!_faults.TryDequeue(out var first))
            return;

        _faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
