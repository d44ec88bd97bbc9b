/*
 * Builds the dots hidden, each a stack of discs: a dark base, a cream one that fills as the timer
 * runs, and a gold one for the page in view.
 */
namespace Runtime.UI.TabNavigation;

public sealed partial class AutoSwitchNavigatorTab
{
    private const float TimeToSwitch = 2;
    private const float DotSize = 36;
    private const float TouchSize = 56;

    private readonly List<Image> _timerImg = [];

    /// <param name="mostPages">How many dots there are, named "Page 1" and so on.</param>
    public AutoSwitchNavigatorTab(BaseNavigationScrollSnapBehaviour pager, int mostPages)
        : base(pager)
    {
        Element.AsRow(0);
        foreach (int page in Enumerable.Range(0, mostPages))
        {
            var dot = Element.BareButton($"Page {page + 1}", TouchSize, TouchSize).Hidden();
            dot.GreysOut = false;
            dot.Face.Picture(Skins.Disc(Palette.Night), DotSize, DotSize);
            // Shares its index with the dot added to the buttons below, so both lists must grow
            // together.
            _timerImg.Add(dot.Face.Picture(Skins.Disc(Palette.Cream), DotSize, DotSize).Filled(FillDirection.Clockwise, 0));
            var lit = dot.Face.Picture(Skins.Disc(Palette.Gold), DotSize + 6, DotSize + 6).Hidden();
            // The tab bar makes only the current page's button non-interactable, so false lights
            // the gold disc.
            dot.InteractableChanged += isElsewhere => lit.SetActive(!isElsewhere);
            dot.Clicked += () => LerpToPage(page);
            buttons.Add(dot);
        }
    }
}
