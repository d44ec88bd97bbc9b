namespace Runtime.UI;

/// <summary>Counts a label down to a time of the game clock, once a real second, and calls back a second after zero.</summary>
public abstract class CountdownElement(Label? timeRemainText) : Behaviour
{
    protected const int WARNING_HOURS = 24;

    private const float TickSeconds = 1;
    private const float ShortFinishSeconds = 0.1f;

    private CancellationTokenSource? _timeRemainCancellationTokenSource;

    public Label? Label => timeRemainText;

    /// <summary>Stops any running countdown and makes ready for the next; call it before each.</summary>
    public void Initialize()
    {
        Dispose();

        // An ad or the store may answer after the window has gone, and set this counting once more.
        _timeRemainCancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    /// <summary>Stops the countdown without its finish action.</summary>
    public void Dispose()
    {
        _timeRemainCancellationTokenSource?.Cancel();
        _timeRemainCancellationTokenSource?.Dispose();
        _timeRemainCancellationTokenSource = null;
    }

    protected override void OnDestroy() => Dispose();

    protected abstract string TextOf(long seconds);

    protected async Task Count(long endTimeInSeconds, Action<double>? onTick, Action? onFinish)
    {
        double remaining = SecondsUntil(endTimeInSeconds);
        Show(remaining);
        var stop = _timeRemainCancellationTokenSource?.Token
            ?? throw new InvalidOperationException($"{this} was set counting without {nameof(Initialize)}.");

        if (remaining >= TickSeconds)
        {
            while (TimeManager.NowInSeconds < endTimeInSeconds)
            {
                await Wait.RealSeconds(TickSeconds, stop);
                remaining = SecondsUntil(endTimeInSeconds);
                onTick?.Invoke(remaining);
                stop.ThrowIfCancellationRequested();
                Show(remaining);
            }

            Show(0);
            await Wait.RealSeconds(TickSeconds, stop);
        }
        else
        {
            await Wait.RealSeconds(ShortFinishSeconds, stop);
        }

        onFinish?.Invoke();
    }

    private static double SecondsUntil(long time) => (TimeManager.ConverToDateTime(time) - TimeManager.Now).TotalSeconds;

    private void Show(double seconds) => timeRemainText?.Text = TextOf((long)seconds);
}
