namespace Runtime.Config;

/// <summary>One rung of the support kit's ladder, counted from 1: free, free after an ad, or bought.</summary>
public sealed record BusSupportKitConfigItem(
    int packIndex,
    bool isPurchasedPack = false,
    SellPackType packType = default,
    int offerCoins = 0,
    bool isFreePackButRequireWatchAds = false,
    bool isFreePackButRequireWatchAdsForIAPScenario = false)
{
    public BoosterData[] boosterOffersData { get; init; } = [];

    public int GetOfferCoins() => offerCoins;

    public bool GetFreePackButRequireWatchAdsValue() =>
        DataManager.Local.IsInIAPScenario ? isFreePackButRequireWatchAdsForIAPScenario : isFreePackButRequireWatchAds;
}
