using System.Runtime.CompilerServices;

namespace Merrow.Engine.Timing;

/// <summary>
/// Something to await between frames, without allocating. Waiters resume after the frame's updates, in the order in
/// which they began to wait. A cancelled wait throws when its turn next comes.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    // Frame lengths do not add up exactly, and six sixtieths must be a tenth of a second.
    private const double Tolerance = 1e-5;

    private readonly Kind _kind;
    private readonly long _firstFrame;
    private readonly double _deadline;
    private readonly Func<bool>? _condition;
    private readonly CancellationToken _token;

    private Wait(Kind kind, CancellationToken token, int frames = 1, double deadline = 0, Func<bool>? condition = null)
    {
        _kind = kind;
        _token = token;
        _firstFrame = Clock.Frame + frames;
        _deadline = deadline - Tolerance;
        _condition = condition;
    }

    private enum Kind
    {
        Frames,
        EndOfFrame,
        GameTime,
        RealTime,
        Until,
        While,
    }

    public bool IsCompleted => IsOver(Run.Current.Time);

    public static Wait NextFrame(CancellationToken token = default) => new(Kind.Frames, token);

    public static Wait Frames(int count, CancellationToken token = default) => new(Kind.Frames, token, count);

    /// <summary>Until every update, tween and late update of this frame has run.</summary>
    public static Wait EndOfFrame(CancellationToken token = default) => new(Kind.EndOfFrame, token);

    /// <summary>For game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new(Kind.GameTime, token, deadline: Run.Current.Time.Elapsed + seconds);

    /// <summary>For real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds, CancellationToken token = default) =>
        new(Kind.RealTime, token, deadline: Run.Current.Time.RealElapsed + seconds);

    /// <summary>Asks now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(Kind.Until, token, frames: 0, condition: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition, CancellationToken token = default) =>
        new(Kind.While, token, frames: 0, condition: condition);

    public Wait GetAwaiter() => this;

    public void GetResult() => _token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        if (_kind == Kind.EndOfFrame)
            Run.Current.Scheduler.AtEndOfFrame(continuation);
        else
            Run.Current.Scheduler.When(this, continuation);
    }

    internal bool IsOver(FrameTime time) => _token.IsCancellationRequested || (time.Frame >= _firstFrame && _kind switch
    {
        Kind.GameTime => time.Elapsed >= _deadline,
        Kind.RealTime => time.RealElapsed >= _deadline,
        Kind.Until => _condition!(),
        Kind.While => !_condition!(),
        _ => true,
    });
}
