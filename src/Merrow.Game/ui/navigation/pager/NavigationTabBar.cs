namespace Runtime.UI.TabNavigation;

/// <summary>
/// The menu's bottom bar. Its tabs widen, their icons rise and its selector slides, all in step with the pager.
/// </summary>
public sealed partial class NavigationTabBar : Layout
{
    /// <summary>Where the pager is, in pages.</summary>
    private float _position;

    public IReadOnlyList<NavigationTabBarItem> Tabs => _buttonsTabItem;

    public Element Selector { get; }

    public void OnScrolled(float percentageScrolled) => Show(percentageScrolled * (Tabs.Count - 1));

    public void OnScrollEnded(int page) => ResetTabItems(page);

    public void ResetTabItems(int selectedPage) => Show(selectedPage);

    public void ResetTabItem(int tabToReset) => Tabs[tabToReset].ApplyEffect(s_effectOut);

    /// <summary>The left edge of a page's tab, from that of the bar.</summary>
    public float SelectorPos(int page) => Tabs[page].Element.AnchoredPosition.X;

    protected override void OnFirstFrame()
    {
        ResetTabItems(_scrollSnapRect.startingPage);
        _scrollSnapRect.onScrolledPercentage += OnScrolled;
        _scrollSnapRect.onScrollEnded += OnScrollEnded;
    }

    /// <summary>Shares out the bar's width. Between two pages, one tab gains exactly what the other loses.</summary>
    protected override void Arrange()
    {
        float share = Element.Size.X / (Tabs.Count - 1 + s_effectIn.FlexibleWidth);
        float left = 0;
        foreach (var tab in _buttonsTabItem)
        {
            float width = share * tab.Effect.FlexibleWidth;
            tab.Sized(width, Height).At(left, 0);
            left += width;
        }

        int leaving = Math.Min((int)_position, Tabs.Count - 2);
        Selector.Sized(share * s_effectIn.FlexibleWidth, Selector.Size.Y)
            .At(float.Lerp(SelectorPos(leaving), SelectorPos(leaving + 1), _position - leaving), Selector.AnchoredPosition.Y);
    }

    private void Show(float position)
    {
        _position = position;
        for (int page = 0; page < Tabs.Count; page++)
        {
            if (Math.Abs(page - position) is < 1 and var distance)
                Tabs[page].ApplyEffect(FATabBarEffect.Lerp(s_effectIn, s_effectOut, distance));
            else
                ResetTabItem(page);
        }
    }
}
