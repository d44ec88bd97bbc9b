/*
 * Creates the level's HUD and the menu hidden, then shows one and hides the other whenever
 * GameDirector raises ContextShown. Initialize prepares the panels and subscribes; CleanUp undoes
 * both.
 */
namespace Runtime.UI;

/// <summary>The game's one screen, which holds the level's HUD and the menu.</summary>
public sealed class MainScreen : Screen<ScreenData>
{
    public const string Key = "prefab_screen_main";

    private readonly PreloadedScreen[] _preloadedMainScreenPanels;

    public MainScreen()
    {
        _preloadedMainScreenPanels =
        [
            Element.Child("Game screen").Add<GameScreen>().Hidden(),
            Element.Box("Menu").Hidden().Add<MenuScreen>(),
        ];
    }

    public override async Task Initialize(ScreenData? screenData)
    {
        await base.Initialize(screenData);
        ResourceHUD.Instance.Initialize();
        foreach (var panel in _preloadedMainScreenPanels)
            panel.Initialize();
        // Subscribed last, so that this handler reaches no panel before its Initialize.
        GameDirector.Instance.ContextShown += OnContextShown;
    }

    public override Task CleanUp()
    {
        ResourceHUD.Instance.DeInitialize();
        GameDirector.Instance.ContextShown -= OnContextShown;
        foreach (var panel in _preloadedMainScreenPanels)
            panel.Deinitialize();
        // The base runs the closed callback, by now with the panels already detached.
        return base.CleanUp();
    }

    /// <summary>The screen that comes is told before the one that goes.</summary>
    private void OnContextShown(bool isGame, bool isWin)
    {
        // False sorts before true, so the panel that matches comes first: when isGame is true, the
        // HUD is shown and then the menu hidden.
        foreach (var panel in _preloadedMainScreenPanels.OrderBy(panel => panel.BelongsToLevel != isGame))
            panel.SetContextVisibility(panel.BelongsToLevel == isGame, isWin);
    }
}
