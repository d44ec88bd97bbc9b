namespace Quenra;

/// <summary>The libraries' foothold in the scene: it hosts their routines, and runs what other threads hand over.</summary>
public sealed class QuenraGo : Behaviour, IFrameUpdate
{
    private static readonly RunLocal<QuenraGo?> s_instance = new();

    private readonly Queue<Action> _mainThreadActions = new();
    private readonly Lock _queueLock = new();

    /// <summary>Only the game's thread can ask for this; hand the result to any other thread that needs it.</summary>
    public static QuenraGo Instance => s_instance.Value.OrNull()
        ?? (s_instance.Value = new SceneObject(nameof(QuenraGo)) { IsPersistent = true }.Add<QuenraGo>());

    /// <summary>Calls an action after so many seconds of game time.</summary>
    public void InvokeDelay(Action? action, float delay) => StartRoutine(async token =>
    {
        await Wait.Seconds(delay, token);
        action?.Invoke();
    });

    /// <summary>Has an action called in the next frame. Any thread may ask.</summary>
    public void InvokeOnMainThread(Action? action)
    {
        if (action is null)
            return;

        lock (_queueLock)
            _mainThreadActions.Enqueue(action);
    }

    public void OnUpdate()
    {
        lock (_queueLock)
        {
            while (_mainThreadActions.TryDequeue(out var action))
            {
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    Run.Current.Fault(exception);
                }
            }
        }
    }

    protected override void OnCreate() => s_instance.Value = this;
}
