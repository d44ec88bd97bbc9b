/*
 * Puts two packs on one poster, the plain one and the D7 bundle, each with its own callback for a
 * purchase.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers to end the ads; to the D7 audience in a bundle.</summary>
public sealed class RemoveAdsModal : SaleModal
{
    private readonly RemoveAdPackElement _removeAdsPackElement;
    private readonly RemoveAdPackElement _removeAdsPackElementD7;

    public RemoveAdsModal()
        : base(PLACEMENT._remove_ads_popup)
    {
        var shelf = BuildPoster(LocalizeKeys.REMOVE_ADS, "offers/remove-ads", "Remove Ads Pitch", Palette.Blue);
        // Tiles on a poster lie in the same place, so these two would overlap if both were
        // visible.
        _removeAdsPackElement = shelf.RemoveAds(SellPackType.RemoveAdsPack, isForD7: false);
        _removeAdsPackElementD7 = shelf.RemoveAds(SellPackType.RemoveAdsBundle, isForD7: true);
    }

    protected override void InitializeOffers()
    {
        _removeAdsPackElement.Initialize(OnCallBackPackBought);
        _removeAdsPackElementD7.Initialize(OnCallBackBuyD7);
    }

    private void OnCallBackBuyD7()
    {
        // Brings the resource display up to date with coins and boosters before the popup closes.
        ResourceHUD.Instance.UpdateState(showCoin: true, showBooster: true, onClick: null, cache: false);
        OnCallBackPackBought();
    }
}
