using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The end of the banner and the interstitials, alone or in a bundle with coins and boosters.</summary>
public sealed class RemoveAdPackElement() : SellingPackElement(TYPE_SHOP._remove_ads, "iap_remove_ad_bundle")
{
    /// <summary>The tile is for the D7 audience, or else for everybody but them.</summary>
    public bool activeWhenIfBLDD7 { get; init; } = true;

    /// <summary>The tile waits until the player has met an interstitial and its offer.</summary>
    public bool activeIfShowInterOnce { get; init; }

    protected override bool IsOnSale =>
        !Local.HasBoughtRemoveAds
        && Local.IsInIAPScenarioD7 == activeWhenIfBLDD7
        && (!activeIfShowInterOnce || (Local.RealCurrentLevel != 1 && Local.HasShownRemoveAdsPopupOnFirstInterstitialOnce));

    internal static bool Concerns(GameActionType action) =>
        action is GameActionType.AdsBannerChanged or GameActionType.RemoveAdsPackBought or GameActionType.IAPScenarioTriggered;

    protected override bool IsChangedBy(GameActionType action) => Concerns(action);

    protected override void OnPurchased()
    {
        if (sellPackType == SellPackType.RemoveAdsBundle)
        {
            Grant();
            DisplayOfferToasts();
        }

        Local.SetUpHasBoughtRemoveAds();
        TellOwner();
    }
}
