/*
 * Changes the stack of screens behind the gate, so a call made during another waits, then tests
 * the stack as it stands on entry. The bottom screen is never popped here.
 */
namespace Runtime.UI;

public sealed partial class ScreenNavigator
{
    public bool IsOpeningMoreThanAScreen => _screens.Windows.Count > 1;

    /// <summary>
    /// Names match by prefix: "Shop" also finds "ShopOffers".
    /// </summary>
    public bool IsShowingScreen(string screenName) => _screens.Windows.Any(screen => IsNamed(screen, screenName));

    public bool IsShowingOnlyScreen(string screenName) => !IsOpeningAModal && IsNamed(_screens.Top, screenName);

    public Task LoadScreen(WindowOptions options, ScreenData? screenData = null) => BehindGate(async () =>
    {
        // With the screen already on top, modals over it stay open too.
        if (IsNamed(_screens.Top, options.Key))
            return;

        await PopModalsAbove(null);
        await _screens.Push(options, screenData);
    });

    public Task PopScreen(bool playAnimation) =>
        BehindGate(() => IsOpeningMoreThanAScreen ? _screens.Pop(playAnimation) : Task.CompletedTask);

    public Task PopToRootScreen() => BehindGate(async () =>
    {
        await PopModalsAbove(null);
        while (IsOpeningMoreThanAScreen)
            await _screens.Pop(playAnimation: false);
    });
}
