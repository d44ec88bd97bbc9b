/*
 * Builds the whole shop page in its constructor: a scrolling column of three sections, with the
 * awning and the fascia over its top. One PackShelf makes the wide cards, and copies or variants
 * of it make the ad-removal group and the coin grid. AddSection files each tile twice, in Tiles
 * for the owner to initialize and pass events to, and in _sections for OnUpdate. The storefront
 * does not initialize its tiles itself, so whoever adds it must.
 */
using Runtime.UI.TabNavigation;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The whole stock in one scrolling list under an awning, as the shop page and the shop modal both show it.</summary>
public sealed class Storefront : Behaviour, IFrameUpdate
{
    private const float Width = 1010;
    private const float Gap = 22;
    private const float FasciaHeight = 164;
    private const float AwningHeight = 130;
    private const int CoinColumns = 3;

    private readonly List<(Element Heading, ShopPackBaseElement[] Tiles)> _sections = [];

    public Storefront()
    {
        Element.Wash(Palette.Night);
        Scroller = Element.Box("Packs").Fill(0, FasciaHeight, 0, 0).Add(() => new NavigationScrollRect());
        Scroller.Object.Add<HitArea>();
        var list = Scroller.Content.AsColumn(Gap, Anchor.Top, fitsChildren: true).Padded(0, 40);
        // An empty 130 - 70 = 60 at the head of the column, which keeps the first heading out from
        // under the awning.
        list.Box("Under the awning", Width, AwningHeight - 70);
        var shelf = new PackShelf(list, PLACEMENT._shop, Width, PackView.StripHeight);

        // Arguments are evaluated from left to right, so the heading joins the column before its
        // tiles and stands above them. The order of these calls is also the order of Tiles.
        AddSection(Heading("Special Offers", Palette.Red),
        [
            .. Enum.GetValues<FastSaleType>().Select(shelf.FastSale),
            shelf.StarterKit(),
            shelf.Weekly(SellPackType.WeeklySalePack1),
            shelf.Weekly(SellPackType.WeeklySalePack2),
            shelf.ExtraSlot(SellPackType.Slot_Booster),
            shelf.ExtraSlot(SellPackType.Slot_Coin),
        ]);
        AddSection(Heading("Bundles", Palette.Purple),
        [
            RemoveAdsGroup(shelf),
            shelf.BoostingBundle(),
            shelf.BusBundle(SellPackType.BusBundle_1),
            shelf.BusBundle(SellPackType.BusBundle_2),
            shelf.BusBundle(SellPackType.BusBundle_3),
        ]);
        AddSection(Heading(LocalizeKeys.COINS, Palette.Gold),
        [
            list.Box("Coin sale", Width, 150).Add<DiscountCoinElement>(),
            .. CoinGrid(shelf),
            shelf.FreeCoins(),
        ]);

        Element.Image("shop/awning").Tiled().Sized(0, AwningHeight).Docked(Anchor.Top, 0, 6 - FasciaHeight).FillWidth();
        Element.Surface(Skins.Card(Palette.Blue), 0, FasciaHeight + 80).Docked(Anchor.Top, 0, 64).FillWidth(-60);

        Element Heading(string key, Tone tone) => list.Ribbon(key, 680, tone).Element;
    }

    public ScrollView Scroller { get; }

    public List<ShopPackBaseElement> Tiles { get; } = [];

    /// <summary>A heading goes with the last tile under it.</summary>
    public void OnUpdate()
    {
        // Checked each frame because tiles show and hide themselves without telling the
        // storefront. One active tile is enough to keep the heading.
        foreach (var (heading, tiles) in _sections)
            heading.SetActive(Array.Exists(tiles, static tile => tile.Object.IsActive));
    }

    private static RemoveAdPackController RemoveAdsGroup(PackShelf shelf)
    {
        // The copy keeps size and placement but puts its cards in a column of their own. The
        // controller on that column is the section's only entry for them, so the three tiles it
        // receives are not in Tiles.
        var group = shelf with { Parent = shelf.Parent.Box("Remove ads", Width).AsColumn(Gap, fitsChildren: true) };
        return group.Parent.Add(() => new RemoveAdPackController(
            group.RemoveAds(SellPackType.RemoveAdsPack, isForD7: false),
            group.RemoveAds(SellPackType.RemoveAdsPack, isForD7: true),
            group.RemoveAds(SellPackType.RemoveAdsBundle, isForD7: true)));
    }

    private static IEnumerable<CoinPackElement> CoinGrid(PackShelf shelf)
    {
        var grid = shelf.Parent.Box("Coin packs", Width).AsGrid(CoinColumns, Gap, fitsChildren: true);
        // Three cells and two gaps fill the width exactly: (1010 + 22) / 3 - 22 = 322, and 3 * 322
        // + 2 * 22 = 1010.
        var cells = new PackShelf(grid, shelf.Placement, (Width + Gap) / CoinColumns - Gap, 490, PackShape.Upright);
        // Relies on the coin packs having consecutive values from CoinPack_1, one for each heap
        // size. PackLook.Of covers them up to CoinPack_6.
        return Enumerable.Range(0, Icons.CoinHeapSizes).Select(size => cells.Coins(SellPackType.CoinPack_1 + size));
    }

    private void AddSection(Element heading, ShopPackBaseElement[] tiles)
    {
        _sections.Add((heading, tiles));
        Tiles.AddRange(tiles);
    }
}
