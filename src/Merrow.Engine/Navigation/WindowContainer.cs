using Merrow.Engine.Ui;

namespace Merrow.Engine.Navigation;

/// <summary>A stack of windows. While one comes or goes, the pointer reaches nothing and no other may move.</summary>
public abstract class WindowContainer<TWindow> : Behaviour
    where TWindow : Window
{
    private const int ShieldOrder = 10_000;

    private readonly List<TWindow> _windows = [];
    private readonly Element _shield;

    private protected WindowContainer() =>
        _shield = Canvas.Create("Transition shield", ShieldOrder, Element.Fill()).Add<HitArea>().Hidden().Element;

    /// <summary>From bottom to top.</summary>
    public IReadOnlyList<TWindow> Windows => _windows;

    public TWindow? Top => _windows.Count > 0 ? _windows[^1] : null;

    public bool IsInTransition => _shield.IsActive;

    /// <summary>
    /// Builds a window on top, initialises it with the data and plays it in. One that fails to start is removed.
    /// </summary>
    public Task Push(WindowOptions options, object? data = null) => Transition(async () =>
    {
        if (options.LoadsAsync)
            await Wait.NextFrame(Lifetime);

        var window = Run.Current.Assets.Instantiate(options.Key, Object).Require<TWindow>();
        _windows.Add(window);
        try
        {
            OnAdded(window, options.PlayAnimation);
            await window.InitializeInternal(data);
            options.OnLoaded?.Invoke(window);
        }
        catch
        {
            Remove(window);
            throw;
        }

        if (options.PlayAnimation)
            await window.PlayEnter();
    });

    /// <summary>Plays the top window out, cleans it up and destroys it.</summary>
    public Task Pop(bool playAnimation) => Transition(async () =>
    {
        var window = Top ?? throw new InvalidOperationException($"{Name} has no window to pop.");
        try
        {
            if (playAnimation)
            {
                OnLeaving(window);
                await window.PlayExit();
            }

            _windows.Remove(window);
            await window.Release();
        }
        finally
        {
            Remove(window);
        }
    });

    private protected abstract void OnAdded(TWindow window, bool isAnimated);

    private protected abstract void OnLeaving(TWindow window);

    private protected abstract void OnRemoved(TWindow window);

    private void Remove(TWindow window)
    {
        _windows.Remove(window);
        window.Hidden().Object.Destroy();
        OnRemoved(window);
    }

    private async Task Transition(Func<Task> move)
    {
        if (IsInTransition)
            throw new InvalidOperationException($"{Name} is already moving a window.");

        _shield.SetActive(true);
        try
        {
            await move();
        }
        finally
        {
            _shield.SetActive(false);
        }
    }
}
