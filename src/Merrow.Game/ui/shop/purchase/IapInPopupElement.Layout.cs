/*
 * Builds the pack carousel once: a horizontal scroll view, its pages, the page dots and a tile for
 * every pack it may offer. The three pack lists decide which tiles are offered and in what order,
 * and Initialize picks one of them. All tiles are created on the first page, and Paginate later
 * moves the shown ones to their own pages.
 */
using Runtime.UI.TabNavigation;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

public sealed partial class IapInPopupElement
{
    /// <summary>How far the page dots hang below the carousel's own rectangle.</summary>
    public const float DotsHeight = 56;

    private const float TileHeight = 300;

    /// <summary>
    /// Holds two tiles of 300 with the gap of 40 between them, 640 in all. The single size has room
    /// for one tile.
    /// </summary>
    private static readonly Vector2 sizeDelta_Default = new(700, 640);
    private static readonly Vector2 sizeDelta_Single = new(700, 320);
    /// <summary>
    /// X is added to the carousel's width to give the page width: 700 + 70 = 770 here, and 700 +
    /// 200 = 900 with spacing_Hide. Y is the gap between two tiles on a page.
    /// </summary>
    private static readonly Vector2 spacing_Normal = new(70, 40);
    private static readonly Vector2 spacing_Hide = new(200, 40);

    /// <summary>
    /// With one tile for each pack, these ten fill five pages of two, which is as many pages as
    /// exist.
    /// </summary>
    private readonly SellPackType[] _packUpdate =
    [
        SellPackType.Coin_6400, SellPackType.MegaFastSale, SellPackType.FastSaleLastOffer, SellPackType.StartedKit,
        SellPackType.Slot_Booster, SellPackType.CoinPackContinue, SellPackType.BoostingBundle, SellPackType.WeeklySalePack1,
        SellPackType.WeeklySalePack2, SellPackType.RemoveAdsPack,
    ];

    private readonly SellPackType[] _packUpdate_BLDD7 =
    [
        SellPackType.RevivePack_1, SellPackType.StartedKit, SellPackType.BusBundle_1, SellPackType.BoostingBundle,
        SellPackType.RemoveAdsBundle,
    ];

    /// <summary>
    /// Also sets the number of pages, since the constructor makes one for each entry. Shortening it
    /// can leave _packUpdate without enough pages, and groups past the last page are never placed.
    /// </summary>
    private readonly SellPackType[] _packUpdate_Single =
    [
        SellPackType.RevivePack_1, SellPackType.StartedKit, SellPackType.Slot_Booster, SellPackType.CoinPackContinue,
        SellPackType.BoostingBundle,
    ];

    private readonly List<ShopPackBaseElement> _packElements;
    private readonly Element[] _pages;
    private readonly BaseNavigationScrollSnapBehaviour _pager;
    private readonly AutoSwitchNavigatorTab autoSwitchNavigatorTab;

    public IapInPopupElement(PLACEMENT placement)
    {
        Element.Size = sizeDelta_Default;
        // The view reaches 35 past each side, so its width of 770 matches a page in the normal
        // layout.
        var view = Element.ScrollView(Axis.Horizontal).Fill(-spacing_Normal.X / 2, 0, -spacing_Normal.X / 2, 0);
        view.Object.Add<HitArea>();
        _pager = view.Object.Add(() => new BaseNavigationScrollSnapBehaviour { snapToFirst = true, decelerationRate = 10 });
        _pages = [.. _packUpdate_Single.Select(_ => view.Content.Box("Page").Fill().AsColumn(spacing_Normal.Y))];
        autoSwitchNavigatorTab = Element.Box("Dots", sizeDelta_Default.X, DotsHeight).At(Anchor.Bottom, 0, -DotsHeight / 2)
            .Add(() => new AutoSwitchNavigatorTab(_pager, _pages.Length));

        var shelf = new PackShelf(_pages[0], placement, sizeDelta_Default.X, TileHeight);
        // The order here does not set the order on screen, which follows the chosen pack list. A
        // tile whose pack is in none of the lists is never shown.
        _packElements =
        [
            .. Enum.GetValues<FastSaleType>().Select(shelf.FastSale),
            shelf.Revive(),
            shelf.StarterKit(),
            shelf.ExtraSlot(SellPackType.Slot_Booster),
            shelf.Coins(SellPackType.CoinPackContinue),
            shelf.BusBundle(SellPackType.BusBundle_1),
            shelf.BoostingBundle(),
            shelf.Weekly(SellPackType.WeeklySalePack1),
            shelf.Weekly(SellPackType.WeeklySalePack2),
            shelf.RemoveAds(SellPackType.RemoveAdsPack, isForD7: false, waitsForFirstAd: true),
            shelf.RemoveAds(SellPackType.RemoveAdsBundle, isForD7: true, waitsForFirstAd: true),
        ];
    }
}
