/*
 * Turns a pack into a finished tile in one call. Each method makes a box under Parent, adds a
 * PackView drawn from the pack's PackLook, and then adds the selling element to that same box,
 * with the shelf's Placement for its reports. Because the shelf is a record, a caller can copy it
 * with another Parent and keep the size, shape and placement.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Makes the tiles of one place of sale: cards of one size and shape, which report one placement.</summary>
public sealed record PackShelf(Element Parent, PLACEMENT Placement, float Width, float Height, PackShape Shape = PackShape.Strip)
{
    /// <summary>
    /// The two switches of AdTerms keep their defaults, so the free tile hides from the D7
    /// audience. Where ads are counted, it stops after five.
    /// </summary>
    private static readonly CoinPackElement.AdTerms s_adTerms = new(OfferCoins: 40, OfferCoinsD7: 120, MaxWatchAdCount: 5);

    /// <summary>A card, named after its pack, for a tile to be added to.</summary>
    public Element Card(SellPackType pack, PackLook? look = null) => Card($"{pack}", look ?? PackLook.Of(pack));

    /// <summary>
    /// Upright cards are narrow and show the bare number, while the other shapes write the word for
    /// coins after it.
    /// </summary>
    public CoinPackElement Coins(SellPackType pack) => Card(pack).Add(() => new CoinPackElement
    {
        sellPackType = pack,
        placement = Placement,
        DisplaysCoinTextPostfix = Shape != PackShape.Upright,
    });

    public CoinPackElement FreeCoins() => Card("Free coins", PackLook.FreeCoins)
        .Add(() => new CoinPackElement { FromAds = s_adTerms, placement = Placement, DisplaysCoinTextPostfix = true });

    public StartedKitPackElement StarterKit() => Card(SellPackType.StartedKit)
        .Add(() => new StartedKitPackElement { sellPackType = SellPackType.StartedKit, placement = Placement });

    public BoostingBundlePackElement BoostingBundle() => Card(SellPackType.BoostingBundle)
        .Add(() => new BoostingBundlePackElement { sellPackType = SellPackType.BoostingBundle, placement = Placement });

    public RevivePackElement Revive() => Card(SellPackType.RevivePack_1)
        .Add(() => new RevivePackElement { sellPackType = SellPackType.RevivePack_1, placement = Placement });

    public BusBundlePackElement BusBundle(SellPackType pack) =>
        Card(pack).Add(() => new BusBundlePackElement { sellPackType = pack, placement = Placement });

    /// <summary>
    /// One pack may have several tiles that differ only in these flags. Their cards then share a
    /// name, so the name does not tell them apart.
    /// </summary>
    public RemoveAdPackElement RemoveAds(SellPackType pack, bool isForD7, bool waitsForFirstAd = false) =>
        Card(pack).Add(() => new RemoveAdPackElement
        {
            sellPackType = pack,
            placement = Placement,
            activeWhenIfBLDD7 = isForD7,
            activeIfShowInterOnce = waitsForFirstAd,
        });

    public WeeklySalePackElement Weekly(SellPackType pack, bool overrideShow = false) =>
        Card(pack).Add(() =>
            new WeeklySalePackElement { sellPackType = pack, placement = Placement, overrideShow = overrideShow });

    public ExtraSlotPackElement ExtraSlot(SellPackType pack, bool fromModal = false) =>
        Card(pack).Add(() => new ExtraSlotPackElement { sellPackType = pack, placement = Placement, FromModal = fromModal });

    /// <summary>
    /// Pairs the pack that is sold with the one whose price is shown as the former price. Only the
    /// first gives the card its look, as PackLook.Of names no Raw pack. Any stage but the first two
    /// is treated as the last offer.
    /// </summary>
    public FastSalePackElement FastSale(FastSaleType stage)
    {
        var (pack, fullPrice) = stage switch
        {
            FastSaleType.FastSale => (SellPackType.Coin_6400, SellPackType.Coin_6400_Raw),
            FastSaleType.MegaFastSale => (SellPackType.MegaFastSale, SellPackType.MegaFastSaleRaw),
            _ => (SellPackType.FastSaleLastOffer, SellPackType.FastSaleLastOfferRaw),
        };
        return Card(pack).Add(() => new FastSalePackElement
        {
            fastSaleType = stage,
            sellPackType = pack,
            sellPackType_old = fullPrice,
            placement = Placement,
        });
    }

    /// <summary>
    /// The box gets its size before PackView is added, because that constructor measures Element to
    /// lay out the card.
    /// </summary>
    private Element Card(string name, PackLook look) =>
        Parent.Box(name, Width, Height).Add(() => new PackView(look, Shape)).Element;
}
