namespace Runtime.UI.TabNavigation;

public sealed partial class NavigationTabBar
{
    public const float Height = 170;

    /// <summary>How far the selector stands out above the bar.</summary>
    private const float SelectorImageOffset = 26;

    /// <summary>How far the bar and the selector run on below, so that their lower corners never show.</summary>
    private const float SelectorImageAddedHeight = 200;

    private static readonly FATabBarEffect s_effectOut = new(1, 0, 0, 0, 0, 0);
    private static readonly FATabBarEffect s_effectIn = new(
        FlexibleWidth: 1.5f, PaddingTop: -66, PaddingBottom: 14, TitlePreferedHeight: 50, TitleFlexibleHeight: 1, TitleAlpha: 1);

    private readonly BaseNavigationScrollSnapBehaviour _scrollSnapRect;
    private readonly List<NavigationTabBarItem> _buttonsTabItem = [];

    /// <param name="tabs">At least two, in the order of the pages. A tab is named by its title's key.</param>
    public NavigationTabBar(BaseNavigationScrollSnapBehaviour pager, params (string TitleKey, string Icon)[] tabs)
    {
        _scrollSnapRect = pager;
        Element.Surface(Skins.Card(Palette.Night)).Fill(-60, -6, -60, -SelectorImageAddedHeight).TakingHits();
        Selector = Element.Card(0, Height + SelectorImageOffset + SelectorImageAddedHeight, Palette.Blue)
            .Docked(Anchor.BottomLeft, 0, -SelectorImageAddedHeight).Element;
        Selector.Glow(300, Palette.Blue.Light).At(Anchor.Top, 0, -50);
        foreach (var (page, (titleKey, icon)) in tabs.Index())
        {
            var button = Element.BareButton(titleKey, 0, Height).Docked(Anchor.BottomLeft);
            button.Clicked += () => pager.LerpToPage(page);
            _buttonsTabItem.Add(button.Object.Add(() => new NavigationTabBarItem(button.Face, titleKey, icon)));
            ResetTabItem(page);
        }
    }
}
