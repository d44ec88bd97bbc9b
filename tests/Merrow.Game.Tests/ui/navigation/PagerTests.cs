/*
 * Checks the paging scroll view, together with the tab bar, the nested list and the self-turning
 * pack pages that work with it. Build makes three pages and adds each page reported by
 * onScrollEnded to _arrivals. Tests drag or set the scroll position on a screen of 1080 by 1920,
 * play until movement has settled, and compare both the resting place and the arrivals. Bounds are
 * measured from the centre of the canvas, so a settled page has its centre at 0.
 */
using Merrow.Engine.Animation;
using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.UI.TabNavigation;

namespace Merrow.Game.Tests.Ui;

public sealed class PagerTests : IDisposable
{
    private static readonly Vector2 s_middle = new(540, 960);

    /// <summary>
    /// Field initialisers run from top to bottom, so the run has to stay above the canvas that is
    /// created within it.
    /// </summary>
    private readonly TestRun _run = new(screenSize: new Vector2(1080, 1920));
    private readonly Element _canvas = Canvas.Create("Canvas", 0);
    private readonly List<int> _arrivals = [];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A negative pull goes to the next page. 120 units in 0.2 seconds is 600 per second and turns
    /// the page, while 60 in the same time is too slow. Without a turn the nearest page wins: half
    /// a page is 540, so a slow pull of 300 returns to page 1 and one of 600 moves on. Returning
    /// also counts as an arrival.
    /// </summary>
    [Theory]
    [InlineData(-120, 0.2f, false, 2)]
    [InlineData(120, 0.2f, false, 0)]
    [InlineData(-60, 0.2f, false, 1)]
    [InlineData(-300, 2f, false, 1)]
    [InlineData(-300, 0.5f, true, 1)]
    [InlineData(-350, 0.4f, false, 2)]
    [InlineData(-600, 2f, true, 2)]
    public void A_quick_swipe_turns_a_page_and_a_slow_one_settles_on_the_nearest(float pull, float seconds, bool snaps, int page)
    {
        var pager = Build(startingPage: 1, snaps: snaps);

        _run.Drag(s_middle, s_middle + new Vector2(pull, 0), seconds);
        _run.Play(5);

        Assert.Equal([page], _arrivals);
        Assert.Equal(0, pager.Items[page].Element.Bounds.Centre.X, 0.01f);
    }

    /// <summary>
    /// There is no page to the left of the last one, so the view only springs back. Unlike a weak
    /// swipe between pages, this reports no arrival.
    /// </summary>
    [Fact]
    public void A_swipe_past_the_last_page_springs_back_without_a_glide()
    {
        var pager = Build(startingPage: 2);

        _run.Drag(s_middle, s_middle - new Vector2(300, 0), 0.15f);
        _run.Play(2);

        Assert.Empty(_arrivals);
        Assert.Equal(0, pager.Items[2].Element.Bounds.Centre.X, 0.01f);
    }

    [Fact]
    public void A_second_swipe_that_catches_the_glide_to_the_last_page_still_arrives_there()
    {
        var pager = Build(startingPage: 1);
        // The glide from page 1 to 2 has just begun when the drag starts. The swipe interrupts it
        // in the same direction, and page 2 must still be reported, once.
        pager.NextScreen();

        _run.Drag(s_middle, s_middle - new Vector2(120, 0), 0.2f);
        _run.Play(5);

        Assert.Equal(0, pager.Items[2].Element.Bounds.Centre.X, 0.01f);
        Assert.Equal([2], _arrivals);
    }

    [Fact]
    public void A_vertical_pager_centres_smaller_pages_and_turns_upwards()
    {
        var pager = Build(axis: Axis.Vertical);

        _run.Drag(s_middle, s_middle + new Vector2(0, 200), 0.15f);
        _run.Play(3);

        Assert.Equal([1], _arrivals);
        Assert.Equal(0, pager.Items[1].Element.Bounds.Centre.Y, 1f);
        // The page is 1152 high in a view of 1920, so it does not fill the view and has to be
        // centred.
        Assert.Equal(1920 * 0.6f, pager.Items[1].Element.Size.Y, 0.01f);
    }

    [Fact]
    public void A_resize_keeps_the_page_and_tells_each_page_of_a_scroll_once()
    {
        // The clip runs in a straight line from 0 to 1, so each recorded pose equals the progress
        // the page was given.
        var poses = new List<float>();
        var pager = Build(dress: page =>
            page.Add<Animator>().With(new Clip("State").Track(poses.Add, (0, 0), (1, 1, Engine.Tweens.Ease.Linear))));
        pager.SetPage(2);

        _run.Run.Display.Resize(new Vector2(1440, 1920));
        _run.Step(2);
        Assert.Equal(Rect.Around(Vector2.Zero, new Vector2(1440, 1920)), pager.Items[2].Element.Bounds);

        poses.Clear();
        // At 1.75 page widths, page 1 is 0.75 away and page 2 is 0.25 away, which gives 0.25 and
        // 0.75. Page 0 is more than a page away and records nothing. Poses from the resize were
        // cleared first.
        pager.SetScrollPosition(-1440 * 1.75f);
        pager.InvokeScrollEvents();
        Assert.Equal([0.25f, 0.75f], poses);
    }

    /// <summary>
    /// 300 sideways against 200 upright goes to the pager. At 300 against 300 the tie goes to the
    /// list, which scrolls away from its top position of 1.
    /// </summary>
    [Theory]
    [InlineData(-300, 200, 1, false)]
    [InlineData(-300, 300, 0, true)]
    public void A_list_in_a_page_hands_over_only_drags_that_are_more_sideways_than_upright(
        float x, float y, int page, bool scrolls)
    {
        var pager =
            Build(dress: page => page.Box("List").Fill().Add(() => new NavigationScrollRect()).Content.SizeDelta = new(0, 5000));
        var list = pager.Items[0].Object.GetInChildren<NavigationScrollRect>()!;

        _run.Drag(s_middle, s_middle + new Vector2(x, y), 0.2f);

        Assert.Equal((page, scrolls, false), (pager.CurrentPage, list.NormalizedPosition < 1, list.draggingSide));
    }

    [Fact]
    public void The_tab_bar_follows_the_pages_halfway_and_to_the_end()
    {
        var pager = Build(startingPage: 1);
        var bar = _canvas.Box("Bar", 1050)
            .Add(() => new NavigationTabBar(pager, ("Shop", Icons.Shop), ("Home", Icons.Home), ("Sale", Icons.Gift)));
        _run.Step();

        pager.SetScrollPosition(-1080 * 1.5f);
        pager.InvokeScrollEvents();
        _run.Step();
        // The bar is 1050 wide: 450 for the chosen tab and 300 for each other. Halfway between
        // pages 1 and 2 they share the extra 150, 75 each. Those tabs then begin at 300 and 675,
        // and the selector stands midway at 487.5.
        Assert.Equal([300, 375, 375], bar.Tabs.Select(tab => tab.Element.Size.X));
        Assert.Equal((300 + 675) / 2f, bar.Selector.AnchoredPosition.X);
        Assert.All(bar.Object.AllInChildren<Label>(), title => Assert.Equal(0, title.Alpha));

        pager.LerpToPage(0);
        _run.Play(3);
        Assert.Equal([450, 300, 300], bar.Tabs.Select(tab => tab.Element.Size.X));
        Assert.Equal([1, 0, 0], bar.Object.AllInChildren<Label>().Select(title => title.Alpha));
    }

    [Theory]
    [InlineData(1, new int[0], 0)]
    [InlineData(3, new[] { 1, 2, 0 }, 3)]
    public void Pack_pages_turn_by_themselves_and_come_round(int pages, int[] arrivals, int dots)
    {
        var pager = Build();
        var tabs = _canvas.Box("Dots").Add(() => new AutoSwitchNavigatorTab(pager, mostPages: 4));
        // Initialising twice must not double the timer or the dots. A single page gets no dots and
        // never turns.
        tabs.Initialize(pages);
        tabs.Initialize(pages);

        _run.Play(1.9f);
        Assert.Equal(0, pager.CurrentPage);
        _run.Play(9);

        Assert.Equal(arrivals, _arrivals);
        Assert.Equal(dots, tabs.Object.AllInChildren<Button>().Count());
    }

    private BaseNavigationScrollSnapBehaviour Build(
        int startingPage = 0, bool snaps = false, Axis axis = Axis.Horizontal, Action<Element>? dress = null)
    {
        var view = _canvas.ScrollView(axis).Fill();
        for (int i = 0; i < 3; i++)
            (dress ?? HitArea.Cover)(view.Content.Box("Page").Fill());
        var pager = view.Object.Add(() => new BaseNavigationScrollSnapBehaviour
        {
            startingPage = startingPage,
            snapToFirst = snaps,
            forceSize = true,
            widthMultiplier = 1,
        });
        view.Object.Add<NavigationResponsiveScroll>();
        // Subscribing before the first frames means an arrival reported during set-up would land
        // in _arrivals and fail the exact comparisons.
        pager.onScrollEnded += _arrivals.Add;
        _run.Step(2);
        return pager;
    }
}
