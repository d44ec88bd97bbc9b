/*
 * Builds the menu's element tree and holds the timings of the show that follows a level. The order
 * of construction matters: the body comes before all that is placed in it, and the path navigation
 * exists before the home page that takes it, but is connected only once that page and the pager
 * are there. Pages are added as shop, home and leaderboard, and the tab bar names them in the same
 * order.
 */
using Runtime.Notification;
using Runtime.UI.TabNavigation;

namespace Runtime.UI;

public sealed partial class MenuScreen
{
    // In seconds from the moment the menu shows, which is while the curtain is still down.
    private const float StartUpdateWinRewardEffect = 1.4f;
    /// <summary>
    /// The win delays all count from the same moment and must stay in rising order: rewards take
    /// off at 1.4, the path moves on at 2.2, and at 3.1 the rewards are hidden and input is
    /// released.
    /// </summary>
    private const float StartUpdateNextPathProgressDelay = 2.2f;
    private const float StartUpdateCompleteWinResult = 3.1f;
    private const float StartUpdateCompleteLoseResult = 0.3f;
    private const float NotWinPause = 0.25f;

    private const float CoinFlightSeconds = 1.2f;
    /// <summary>
    /// Counts from take-off, so the icons count from 1.4 + 1 = 2.4 to 2.9 seconds, done before the
    /// show ends at 3.1.
    /// </summary>
    private const float IconCountDelay = 1;
    private const float IconCountSeconds = 0.5f;

    private readonly HomeNavigationScrollSnapBehaviour _controlledNavigationScrollSnapBehaviour;
    private readonly MenuScreenPanel[] _menuScreenPanels;
    private readonly MenuScreenHomePanel _home;
    private readonly MenuScreenPathNavigation _menuPathNavigation = MenuScreenPathNavigation.Create(GameDirector.MenuContext);
    private readonly KitButton _settingsButton;
    private readonly MenuResourcePanel _resourcePanel_OLD;
    private readonly WinRewardDisplay _winRewardContainer;

    public MenuScreen()
    {
        var body = Element.Box("Body").Fill();
        // Starts hidden, so the body keeps its full height until the box is shown and BannerRoom
        // makes space.
        var bannerRoom = Element.Box("Banner room").Hidden().Add(() => new BannerRoom(body));

        var view = body.ScrollView(Axis.Horizontal).Named("Pager").Fill(0, 0, 0, NavigationTabBar.Height);
        var pager = _controlledNavigationScrollSnapBehaviour = view.Object.Add(() => new HomeNavigationScrollSnapBehaviour
        {
            startingPage = 1,
            forceSize = true,
            widthMultiplier = 1,
            snapToFirst = true,
            decelerationRate = 13,
        });
        view.Object.Add<NavigationResponsiveScroll>();

        var shop = AddPage("Shop page", () => new MenuScreenShopPanel());
        _home = AddPage("Home page", () => new MenuScreenHomePanel(bannerRoom.Object, _menuPathNavigation));
        _menuPathNavigation.Connect(_home.RoadArea, pager, _home.BackToStartButton);
        _menuScreenPanels = [shop, _home, AddPage("Leaderboard page", () => new MenuScreenLeaderboardPanel())];

        var tabBar = body.Box("Tab bar", 0, NavigationTabBar.Height).Docked(Anchor.Bottom).FillWidth()
            .Add(() => new NavigationTabBar(pager, ("Shop", Icons.Shop), ("Home", Icons.Home), ("Leaderboard", Icons.Trophy)));
        tabBar.Tabs[pager.ShopPageIndex].Icon.Announcing(NotificationType.DailyFreeWatchAds);

        _settingsButton = Element.SquareButton("Settings", Icons.Gear, 120).At(Anchor.TopLeft, 84, -ResourceButton.RowDepth);
        _resourcePanel_OLD = Element.Box("Resources").Fill().Add(() => new MenuResourcePanel(OnClickNavigateToShop));
        // The display gets the take-off time because its closing animation depends on it: it
        // shrinks from 1.7 to 2.0 seconds, before it is switched off at 3.1.
        _winRewardContainer = Element.Box("Win rewards").At(Anchor.Top, 0, -280).Hidden()
            .Add(() => new WinRewardDisplay(StartUpdateWinRewardEffect));

        // Takes a factory rather than a finished page, because the pages build their content into
        // their Element while they are being constructed.
        T AddPage<T>(string name, Func<T> construct)
            where T : MenuScreenPanel
        {
            var page = view.Content.Box(name).Fill().Add(construct);
            page.Object.Add(() => new NavigationScrollSnapItem { ownerMenuScreenPanel = page, hasAnimations = false });
            return page;
        }
    }
}
