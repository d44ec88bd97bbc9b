/*
 * Gives each pack its title, picture, tone and parts, so that every place of sale draws it alike.
 * PackShelf looks a pack up through Of and passes the result to PackView, which builds only the
 * labels that Parts asks for. A pack without an arm in Of throws, so a new one needs its look here
 * before a shelf can make a card for it.
 */
namespace Runtime.UI;

/// <summary>The name, picture and colour of a pack, wherever it is sold.</summary>
/// <param name="TagKey">A few words on a ribbon over the picture; empty for none.</param>
public sealed record PackLook(string TitleKey, string Picture, Tone Tone, PackParts Parts = PackParts.Bundle, string TagKey = "")
{
    private const string Once = "One time only";
    private const string Weekend = "Weekend only";
    /// <summary>
    /// Without Boosters the card shows a single coin figure, and Sale adds the old price, the
    /// saving and the countdown.
    /// </summary>
    private const PackParts CoinSale = PackParts.Coins | PackParts.Sale;

    /// <summary>
    /// Stands outside Of because an ad offer has no SellPackType to look up.
    /// </summary>
    public static PackLook FreeCoins { get; } =
        new("Free Coins", "shop/free-coins", Palette.Green, PackParts.Coins | PackParts.Ad);

    /// <summary>
    /// An arm that names no parts gets Bundle, which is coins and boosters. The coin packs share
    /// one arm and must keep consecutive values: the pack two places after CoinPack_1 gives 2 + 1,
    /// and so the picture CoinHeap(3).
    /// </summary>
    public static PackLook Of(SellPackType pack) => pack switch
    {
        >= SellPackType.CoinPack_1 and <= SellPackType.CoinPack_6 =>
            new("Coins", Icons.CoinHeap(pack - SellPackType.CoinPack_1 + 1), Palette.Cream, PackParts.Coins),
        SellPackType.CoinPackContinue => new("Coin Refill", "shop/coin-refill", Palette.Orange, PackParts.Coins),
        SellPackType.RevivePack_1 => new("Store Revive Pack", "shop/revive", Palette.Teal),
        SellPackType.StartedKit => new("Store Starter Kit", "shop/starter-kit", Palette.Pink, TagKey: Once),
        SellPackType.BoostingBundle => new("Store Booster Bundle", "shop/boosters", Palette.Teal, PackParts.Boosters, Once),
        SellPackType.BusBundle_1 => new("Minibus Bundle", "shop/bus-bundle-1", Palette.Orange),
        SellPackType.BusBundle_2 => new("City Bus Bundle", "shop/bus-bundle-2", Palette.Blue),
        SellPackType.BusBundle_3 => new("Double-Decker Bundle", "shop/bus-bundle-3", Palette.Gold),
        SellPackType.RemoveAdsPack => new(LocalizeKeys.REMOVE_ADS, "shop/no-ads", Palette.Blue, PackParts.NoAds),
        SellPackType.RemoveAdsBundle =>
            new("Store No Ads Bundle", "shop/no-ads-bundle", Palette.Purple, PackParts.NoAds | PackParts.Bundle),
        SellPackType.WeeklySalePack1 => new("Fun Pack", "shop/weekend-fun", Palette.Orange, TagKey: Weekend),
        SellPackType.WeeklySalePack2 => new("Ultimate Pack", "shop/weekend-ultimate", Palette.Purple, TagKey: Weekend),
        SellPackType.Slot_Booster =>
            new("Slot and Boosters", "shop/slot-boosters", Palette.Teal, PackParts.Slot | PackParts.Bundle),
        SellPackType.Slot_Coin => new("Slot and Coins", "shop/slot-coins", Palette.Gold, PackParts.Slot | PackParts.Coins),
        SellPackType.Coin_6400 => new("Flash Sale", "shop/fast-sale", Palette.Red, CoinSale),
        SellPackType.MegaFastSale => new("Mega Sale", "shop/mega-sale", Palette.Purple, CoinSale),
        SellPackType.FastSaleLastOffer => new("Last Chance", "shop/last-offer", Palette.Orange, CoinSale),
        _ => throw new ArgumentOutOfRangeException(nameof(pack), pack, "The shop does not stock this pack."),
    };

    /// <summary>
    /// A combined value needs all its bits: Has(Bundle) is false for a pack of coins alone, as 1
    /// &amp; 3 is 1 and not 3.
    /// </summary>
    public bool Has(PackParts part) => Parts.HasFlag(part);
}
