/*
 * Offers the booster bundle until the local data marks it as bought, which OnPurchased does only
 * after the base class has handled the purchase.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Boosters without coins, sold once.</summary>
public sealed class BoostingBundlePackElement() : SellingPackElement(TYPE_SHOP._boosting_bundle, "iap_boosting_bundle")
{
    protected override bool IsOnSale => !Local.HasBoughtBoostingBundlePack;

    protected override bool IsChangedBy(GameActionType action) => action is GameActionType.BoostingBundlePackUpdated;

    protected override void OnPurchased()
    {
        base.OnPurchased();
        Local.SetUpHasBoughtBoostingBundle();
    }
}
