using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Coins and boosters for the D7 audience, as often as they like.</summary>
public sealed class BusBundlePackElement() : SellingPackElement(TYPE_SHOP._bus_bundle, "iap_bus_bundle")
{
    protected override bool IsOnSale => Local.IsInIAPScenarioD7;

    protected override bool IsChangedBy(GameActionType action) => action is GameActionType.IAPScenarioTriggered;
}
