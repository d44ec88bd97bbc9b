/*
 * Shows one cheat page at a time under a grid of tabs. Show adds a tab for each page it has not
 * met and then calls Turn, as a click on a tab does; Turn clears the list and lets the page
 * describe itself again, so its fields are rebuilt on every visit.
 */
namespace Runtime.Cheats;

/// <summary>The testers' window: a tab for each cheat page, and the chosen page's fields and actions.</summary>
public sealed class DebugPanel : Behaviour
{
    private const float TabsHeight = 230;

    private readonly Element _tabs;
    private readonly ScrollView _list;
    private readonly Dictionary<DebugBehavior, CaptionButton> _tabOfPage = [];
    private DebugBehavior? _page;

    public DebugPanel()
    {
        Element.Fill().Hidden().Backdrop();
        var dialog = Element.Dialog("Cheats", 1480, Palette.Purple, footer: 0);
        dialog.CloseButton.Clicked += () => SetActive(false);
        _tabs = dialog.Body.Box("Tabs", 800, TabsHeight).Docked(Anchor.Top, 0, -20).AsGrid(4, 8);
        _list = dialog.Body.ScrollView().Fill(10, TabsHeight + 30, 10, 24);
        _list.Content.AsColumn(12, fitsChildren: true);
    }

    /// <summary>Opens on the page that was looked at last.</summary>
    public void Show(IReadOnlyList<DebugBehavior> pages)
    {
        SetActive(true);
        // Adding to the dictionary inside this loop is allowed, because the query walks the pages
        // and only looks things up in the dictionary.
        foreach (var page in pages.Where(page => !_tabOfPage.ContainsKey(page)))
        {
            _tabOfPage[page] = DebugSheet.Button(_tabs, page.Title, Palette.Blue, 192);
            _tabOfPage[page].Clicked += () => Turn(page);
        }

        // The list must not be empty on the first call, or the index throws.
        Turn(_page ?? pages[0]);
    }

    private void Turn(DebugBehavior page)
    {
        _page = page;
        foreach (var (other, tab) in _tabOfPage)
            tab.Tone = other == page ? Palette.Gold : Palette.Blue;
        // Works on a copy, since destroying a row can change the collection of children being
        // walked.
        foreach (var row in _list.Content.Children.ToList())
            row.DestroyNow();
        page.Describe(new DebugSheet(_list.Content));
        _list.NormalizedPosition = 1;
    }
}
