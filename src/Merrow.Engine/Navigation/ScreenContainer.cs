namespace Merrow.Engine.Navigation;

/// <summary>The stack of screens, of which only the top one shows.</summary>
public sealed class ScreenContainer(params string[] preloadedKeys) : WindowContainer<ScreenWindow>
{
    /// <summary>Pushes the screens that the container starts with, at once and without animation.</summary>
    public async Task Preload(object? data)
    {
        foreach (var key in preloadedKeys)
            await Push(new WindowOptions(key, PlayAnimation: false, LoadsAsync: false), data);
    }

    private protected override void OnAdded(ScreenWindow window, bool isAnimated) => ShowBeneathTop(false);

    private protected override void OnLeaving(ScreenWindow window) => ShowBeneathTop(true);

    private protected override void OnRemoved(ScreenWindow window) => Top?.SetActive(true);

    private void ShowBeneathTop(bool isShown)
    {
        if (Windows.Count > 1)
            Windows[^2].SetActive(isShown);
    }
}
