/*
 * Chooses which packs the carousel offers and spreads the visible ones over its pages. Initialize
 * applies the unlock check, picks a pack list, prepares the tiles and calls Paginate. While
 * enabled, it passes game actions to the offered tiles and paginates again if that changed which
 * of them are visible. The tiles' own active state is what decides whether they take up a place.
 */
using Runtime.FeatureSystem;

namespace Runtime.UI;

/// <summary>The carousel of packs in the popups that a player meets when short of something in a level.</summary>
public sealed partial class IapInPopupElement : Behaviour
{
    /// <summary>
    /// Empty until Initialize has got past the unlock check, so a game action before that reaches
    /// no tile and leaves the pages alone.
    /// </summary>
    private List<ShopPackBaseElement> _offered = [];

    /// <summary>Shows the carousel whether it is unlocked or not.</summary>
    public bool AlwaysActive { get; init; }

    private static LocalDataManager Local => DataManager.Local;

    private static bool IsSingleLayout => Local.IsUsingNewIAPInPopup;

    public void Initialize(Action? onBuyCallback)
    {
        // Recorded ahead of the unlock check, so it happens even when the carousel stays hidden.
        if (Local.IsInIAPScenarioD7 && !Local.IsEnoughCoins(Constant.REVIVE_COST))
            Local.SetUpHasFirstTimeCantRevive();

        SetActive(AlwaysActive || (FeatureUnlockChecker.IsIapInPopupUnlocked() && Local.CanShowIapInPopup));
        if (!Object.IsActive)
            return;

        // The single layout wins over the D7 scenario when both apply.
        var order = IsSingleLayout ? _packUpdate_Single : Local.IsInIAPScenarioD7 ? _packUpdate_BLDD7 : _packUpdate;
        _offered = [.. order.SelectMany(pack => _packElements.Where(tile => tile.sellPackType == pack))];
        foreach (var tile in _packElements)
            tile.SetActive(_offered.Contains(tile));
        // Paginate has to come after this, because it counts the tiles that are still active once
        // they are initialized.
        _offered.ForEach(tile => tile.Initialize(onBuyCallback));
        Paginate();
    }

    protected override void OnEnable() => GameDirector.EventDispatcher.GameActionProceeded += OnGameActionProceeded;

    protected override void OnDisable() => GameDirector.EventDispatcher.GameActionProceeded -= OnGameActionProceeded;

    private void OnGameActionProceeded(GameActionType action)
    {
        // A separate list, so it keeps the earlier state while the tiles handle the action. If the
        // same tiles remain in the same order, the pager is not set up again.
        var shownBefore = ShownTiles();
        _offered.ForEach(tile => tile.HandleGameActionProceeded(action));
        if (!shownBefore.SequenceEqual(ShownTiles()))
            Paginate();
    }

    private List<ShopPackBaseElement> ShownTiles() => _offered.FindAll(tile => tile.Object.IsActive);

    /// <summary>
    /// Five visible tiles in the normal layout make groups of 2, 2 and 1, so three pages show and
    /// two are hidden. In the single layout they make five pages of one. With no tiles the whole
    /// carousel hides.
    /// </summary>
    private void Paginate()
    {
        var tiles = ShownTiles();
        if (tiles.Count == 0)
        {
            SetActive(false);
            return;
        }

        Element.Size = tiles.Count == 1 || IsSingleLayout ? sizeDelta_Single : sizeDelta_Default;
        var spacing = IsSingleLayout ? spacing_Hide : spacing_Normal;
        var groups = tiles.Chunk(IsSingleLayout ? 1 : 2).ToList();
        foreach (var (index, page) in _pages.Index())
        {
            page.SetActive(index < groups.Count);
            page.Size = page.Size with { X = Element.Size.X + spacing.X };
            foreach (var tile in groups.ElementAtOrDefault(index) ?? [])
            {
                tile.Object.SetParent(page, keepWorldPose: false);
                // Moving each tile to the end in turn gives the page the order of its group, even
                // for tiles that were already on it.
                tile.Object.MoveToLastSibling();
            }
        }

        // Runs once the pages have their final size and visibility. The dots follow, as they need
        // the new page count and the pager's current page.
        _pager.Setup();
        autoSwitchNavigatorTab.Initialize(groups.Count);
        autoSwitchNavigatorTab.ResetTabItems(_pager.CurrentPage);
    }
}
