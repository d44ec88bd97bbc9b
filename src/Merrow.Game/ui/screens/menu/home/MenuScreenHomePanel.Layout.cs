/*
 * Builds the page's elements once, in the constructor, and keeps those that the panel's other code
 * shows, hides or writes to later. Icons are made hidden in two columns, offers on the left and
 * features on the right, and wait for the set-up methods to show them. The scaler and the idle
 * animator come after the icons, because they work on the finished columns. The play button, its
 * level label and the hard level plate share one holder, so they appear and vanish together.
 */
using Runtime.Gameplay;
using Runtime.Notification;
using Runtime.UI.TabNavigation;
using Runtime.Utilities;
using static Runtime.UI.HomeIconMoves;

namespace Runtime.UI;

public sealed partial class MenuScreenHomePanel
{
    /// <summary>
    /// Used twice, to place the columns and as part of the height the scaler must leave free, so
    /// both follow a change here.
    /// </summary>
    private const float ColumnTop = 176;
    private const float ColumnMargin = 14;
    /// <summary>
    /// Shared by the column layout and the scaler's sum. With 5 icons it adds 4 gaps, or 56 units,
    /// to the height to be fitted.
    /// </summary>
    private const int IconSpacing = 14;

    private readonly SceneObject _activeOffsetBottomAdsBannerSlotObject;
    private readonly MenuScreenPathNavigation _menuPathNavigation;
    private readonly HomeIconPanelScaleByHeight _iconScaler;
    private readonly HomeIconPlaySpineAnimation _iconAnimator;
    /// <summary>
    /// Switched as a whole by UpdatePlayButton, which keeps the play button out of reach until the
    /// road has finished its move.
    /// </summary>
    private readonly Element _playButtonHolder;
    private readonly CaptionButton _startLevelButton;
    private readonly Label _levelText;
    private readonly Plate _hardModeHolder;

    private readonly HomeIcon _removeAdsButton;
    private readonly HomeIcon _startedKitPackButton;
    private readonly HomeIcon _weeklySaleButton;
    private readonly HomeIcon _fastSalePackButton;
    private readonly HomeIcon _megaFastSalePackButton;
    private readonly HomeIcon _fastSaleLastOfferPackButton;
    private readonly HomeIcon _busSupportKitPackButton;
    private readonly HomeIcon _packSubscriptionButton;
    private readonly HomeIcon _questButton;
    private readonly HomeIcon _dailyLoginButton;
    private readonly HomeIcon _lunarNewYearSaleButton;
    private readonly HomeIcon _bestDriverSaleButton;
    private readonly HomeIcon _extraSlotSaleButton;
    private readonly ProgressBar _lunarNewYearProgress;
    private readonly Plate _bestDriverCurrentRank;

    /// <param name="bannerRoom">Keeps the menu clear of the ad banner while it is active.</param>
    public MenuScreenHomePanel(SceneObject bannerRoom, MenuScreenPathNavigation road)
    {
        _menuPathNavigation = road;
        _activeOffsetBottomAdsBannerSlotObject = bannerRoom;
        RoadArea = Element.Box("Road area").Fill().Add(() => new NavigationScrollRect());
        RoadArea.Object.Add<RoadPathScrollingPointer>();

        // Icons are listed in the order in which they should stand, since the idle wave walks the
        // column's children in order. Those marked isTimed are given a countdown by their set-up
        // methods.
        var offers = Column("Offers", Anchor.TopLeft, ColumnMargin);
        _removeAdsButton = Icon(offers, "No Ads", Icons.NoAds, Palette.Blue, Swing);
        _startedKitPackButton = Icon(offers, "Starter Kit", "offer-icons/starter-kit", Palette.Green, Hop);
        _fastSalePackButton = Icon(offers, "Fast Sale", "offer-icons/fast-sale", Palette.Gold, Ring, isTimed: true);
        _megaFastSalePackButton = Icon(offers, "Mega Sale", "offer-icons/mega-sale", Palette.Gold, Gleam, isTimed: true);
        _fastSaleLastOfferPackButton = Icon(offers, "Last Offer", "offer-icons/last-offer", Palette.Purple, Swing, isTimed: true);
        _weeklySaleButton = Icon(offers, "Weekly Sale", "menu/weekly-sale", Palette.Purple, Hop, isTimed: true);
        _busSupportKitPackButton = Icon(offers, "Support Kit", "offer-icons/support-kit", Palette.Orange, Ring, isTimed: true);
        _extraSlotSaleButton = Icon(offers, "Extra Slot", Icons.ExtraSlot, Palette.Gold, Beat, isTimed: true);
        _lunarNewYearSaleButton = Icon(offers, "Wheel Sale", "menu/wheel-sale", Palette.Pink, Ring);
        _bestDriverSaleButton = Icon(offers, "Race Sale", "menu/race-sale", Palette.Purple, Swing);

        // The margin is negative because x is measured from the right edge here, and the column
        // must move inwards.
        var features = Column("Features", Anchor.TopRight, -ColumnMargin);
        _questButton = Icon(features, "Quests", "menu/quests", Palette.Purple, Swing);
        _dailyLoginButton = Icon(features, "Daily Gift", "menu/daily-gift", Palette.Teal, Hop);
        // Icon names the box by its caption key; Named gives this one a name of its own.
        WheelIcon = Icon(features, "", "menu/wheel", Palette.Red, Spin, isTimed: true).Named("Wheel");
        BestDriverIcon = Icon(features, "Best Driver", "menu/best-driver", Palette.Blue, Ring, isTimed: true);
        BusLocketIcon = Icon(features, "", "offer-icons/bus-locket", Palette.Green, Beat, isTimed: true).Named("Bus Locket");
        _packSubscriptionButton = Icon(features, "Passes", "menu/passes", Palette.Orange, Gleam);

        WheelIcon.Face.Picture("menu/wheel-pointer", 44).At(0, 92);
        // Belongs to the wheel's face, so it hides with the icon; ShowDynamite fills it.
        _lunarNewYearProgress = WheelIcon.Face.ProgressBar(168, 46).At(10, -38);
        _lunarNewYearProgress.Picture(Icons.Dynamite, 60).At(Anchor.Left, 2, 8);
        // This caption carries the coin count that ShowLocketCoins writes, not a fixed title.
        BusLocketIcon.Caption.Scaled(1.2f);
        // Starts without a rank; SetUpBestDriverButton writes one and shows the badge only during
        // a race.
        _bestDriverCurrentRank = BestDriverIcon.Face.Badge("", 62, Palette.Gold).At(Anchor.TopLeft, 26, -34);

        // The spread joins daily and weekly kinds into one array, so a single badge answers for
        // both.
        Announce(_questButton, [.. NotificationBadges.DailyQuests, .. NotificationBadges.WeeklyQuests]);
        Announce(_dailyLoginButton, NotificationType.DailyLogin);
        Announce(_packSubscriptionButton, NotificationBadges.Subscriptions);
        Announce(_busSupportKitPackButton, NotificationType.DailyBusSupportKit);
        Announce(WheelIcon, NotificationType.WheelOfFortune);
        Announce(BestDriverIcon, NotificationType.BestDriver);

        // Everything that is not icon column goes into heightOffset: the gap above, the tab bar,
        // the banner and 50 spare units. The banner's height is counted whether or not a banner
        // shows, so the icons do not change size with it. Scaling stops at 0.88, which is also the
        // fixed scale while the new icon logic is off.
        _iconScaler = Object.Add(() => new HomeIconPanelScaleByHeight(offers, features)
        {
            heightOffset = ColumnTop + NavigationTabBar.Height + BoardLayout.BannerHeight + 50,
            iconScale = HomeIcon.Height,
            iconSpacing = IconSpacing,
            smallestScale = 0.88f,
        });
        // AnimatorsOf copies the animators into arrays now, so this must follow the last Icon
        // call; an icon added later would stay out of the wave.
        _iconAnimator = Object.Add(() => new HomeIconPlaySpineAnimation(AnimatorsOf(offers), AnimatorsOf(features)));

        _playButtonHolder = Element.Box("Play holder").At(Anchor.Bottom, 0, 176);
        // The entrance scales the holder, from half to full size in 0.3 seconds, while the pulse
        // is set on the button inside it, so the two motions do not compete for one element.
        _playButtonHolder.Add<Animator>().Starting(
            new Clip("appear").Scale(_playButtonHolder, (0, 0.5f), (0.3f, 1, Ease.OutBack)));
        _startLevelButton = _playButtonHolder.GoButton("Play", 540, 200).Pulsing(0.02f, 1.6f);
        _startLevelButton.Content.At(0, 38);
        _levelText = _startLevelButton.Face.Number("", 50, 440, Palette.Green).Tinted(Palette.Gold.Light).At(0, -32);
        // Hangs on the button's face; UpdatePlayButton shows it only when the config marks the
        // current level as hard.
        _hardModeHolder = _startLevelButton.Face.Pill("Hard Level", 330, 78, Palette.Red).At(Anchor.Top, 20, 22);
        _hardModeHolder.Picture(Icons.Skull, 112).At(Anchor.Left, -18, 10).Swaying();
        // Stands outside the play holder, so hiding the play button leaves it alone. The road
        // shows it at a distance of 5 or more levels from the player's own.
        BackToStartButton = Element.RoundButton("Back to bus", Icons.BusFront, 150).At(Anchor.Bottom, 250, 440).Hidden();
    }

    /// <summary>The whole page behind its buttons: it turns the road, or hands a sideways drag to the pager.</summary>
    public NavigationScrollRect RoadArea { get; }

    /// <summary>The road shows it once the player has dragged far from the bus.</summary>
    public KitButton BackToStartButton { get; }

    public HomeIcon BusLocketIcon { get; }

    public HomeIcon WheelIcon { get; }

    public HomeIcon BestDriverIcon { get; }

    /// <summary>Named by its caption's key.</summary>
    private static HomeIcon Icon(
        Element column, string captionKey, string picture, Tone tone, Func<Clip, Image, Clip> idle, bool isTimed = false) =>
        column.Box(captionKey, HomeIcon.Width, HomeIcon.Height).Hidden()
            .Add(() => new HomeIcon(picture, captionKey, tone, idle, isTimed));

    private static void Announce(HomeIcon icon, params NotificationType[] kinds) => icon.Face.Announcing(kinds).At(-30, -30);

    /// <summary>
    /// Asks each child for an Animator, so a column should hold icons and nothing else.
    /// </summary>
    private static Animator[] AnimatorsOf(Element column) => [.. column.Children.Select(icon => icon.Require<Animator>())];

    /// <summary>
    /// The caller gives x with its sign; the top gap is negated here, as y grows upwards.
    /// </summary>
    private Element Column(string name, Vector2 corner, float x) =>
        Element.Box(name, HomeIcon.Width).Docked(corner, x, -ColumnTop).AsColumn(IconSpacing, Anchor.Top);
}
