using System.Runtime.CompilerServices;

namespace Merrow.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, in game time and with <see cref="Ease.OutQuad"/> unless told
/// otherwise, reads its starting value when its delay is over, and dies with its target.
/// </summary>
public abstract partial class Tween
{
    private const float Tolerance = 1e-5f;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _usesRealTime;
    private object? _id;
    private CancellationToken _token;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onEnd;
    private float _elapsed;
    private int _cycle;
    private bool _hasStarted;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(duration, 0);
        _ease = ease;
        s_playing.Value.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal SceneObject? Target { get; private set; }

    /// <summary>A sequence plays this tween, and not the run.</summary>
    internal bool IsNested { get; set; }

    internal bool IsAtEnd { get; private set; }

    /// <summary>The delay and all loops.</summary>
    internal float Span => _delay + (_loops < 0 ? float.PositiveInfinity : Duration * _loops);

    private bool IsCancelled => _token.IsCancellationRequested || Target is { IsDestroyed: true };

    public Tween Eased(Ease ease) => With(ref _ease, ease);

    public Tween Eased(Curve curve) => With(ref _curve, curve);

    /// <summary>Waits before the first loop.</summary>
    public Tween After(float seconds) => With(ref _delay, MathF.Max(seconds, 0));

    /// <summary>Plays so many times in all; every other pass of a yoyo runs backwards.</summary>
    public Tween Loops(int count, bool yoyo = false) => With(ref _loops, count).With(ref _isYoyo, yoyo);

    public Tween Forever(bool yoyo = false) => Loops(-1, yoyo);

    /// <summary>Ignores <see cref="Clock.Scale"/>.</summary>
    public Tween InRealTime() => With(ref _usesRealTime, true);

    /// <summary>Names the tween for <see cref="KillAll"/>.</summary>
    public Tween WithId(object id) => With(ref _id, id);

    /// <summary>Gives a value tween, call or sequence an object to die with.</summary>
    public Tween For(ISceneMember target)
    {
        Target = target.Object;
        return this;
    }

    /// <summary>Is killed when the token is cancelled.</summary>
    public Tween Until(CancellationToken token) => With(ref _token, token);

    public Tween OnUpdate(Action action) => With(ref _onUpdate, _onUpdate + action);

    public Tween OnComplete(Action action) => With(ref _onComplete, _onComplete + action);

    /// <summary>Stops where it is, or jumps to its end and runs its callbacks. An endless tween only stops.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;

        if (complete && float.IsFinite(Span))
            Seek(Span);
        End();
    }

    /// <summary>Resumes when the tween has finished or been killed; is cancelled along with its token or its target.</summary>
    public Awaiter GetAwaiter() => new(this);

    /// <summary>Shows the tween as it is so many seconds after it was made, going forwards or backwards.</summary>
    internal void Seek(float time)
    {
        if (!IsPlaying || IsCancelled || (!_hasStarted && time < _delay - Tolerance))
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            Begin();
        }

        var wasAtEnd = IsAtEnd;
        IsAtEnd = time >= Span - Tolerance;
        var played = MathF.Max(time - _delay, 0);
        var cycle = IsAtEnd ? _loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        while (_cycle < cycle && IsPlaying)
            FinishCycle();

        _cycle = cycle;
        if (!IsPlaying)
            return;

        if (time < 0)
            Rewind();
        else
            ShowCycle(IsAtEnd ? 1 : Duration > 0 ? played / Duration - cycle : 0);
        Run.Guard(_onUpdate);
        if (IsAtEnd && !wasAtEnd && IsPlaying)
            Complete();
    }

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows an eased fraction of the way, which may overshoot.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Rewind() => Show(0);

    private void Advance(FrameTime time)
    {
        if (IsCancelled)
            End();
        else
            Seek(_elapsed += _usesRealTime ? time.RealDelta : time.Delta);
    }

    private void FinishCycle()
    {
        ShowCycle(1);
        _cycle++;
        if (!_isYoyo && IsPlaying)
            Rewind();
    }

    private void ShowCycle(float fraction)
    {
        var t = _isYoyo && _cycle % 2 == 1 ? 1 - fraction : fraction;
        Show(_curve?.Evaluate(t * _curve.EndTime) ?? _ease.At(t));
    }

    private void Complete()
    {
        // A nested tween may be played again by its sequence's next loop.
        IsPlaying = IsNested;
        Run.Guard(_onComplete);
        if (!IsNested)
            End();
    }

    private void End()
    {
        IsPlaying = false;
        var onEnd = _onEnd;
        _onEnd = null;
        Run.Guard(onEnd);
    }

    private Tween With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }

    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsPlaying;

        public void OnCompleted(Action continuation) => tween._onEnd += continuation;

        public void GetResult()
        {
            if (tween.IsCancelled)
                throw new OperationCanceledException(tween._token);
        }
    }
}
