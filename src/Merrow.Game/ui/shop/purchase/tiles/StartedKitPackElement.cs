/*
 * Sells the starter kit through the base class's purchase steps. RecordPurchase marks it as bought
 * in the local data, and each listed game action makes the tile check again whether it may show.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The starter kit, sold once to the purchase audience.</summary>
public sealed class StartedKitPackElement() : SellingPackElement(TYPE_SHOP._started_kit, "iap_started_kit")
{
    protected override bool IsOnSale => Local.CanShowStartedKitPack;

    protected override bool IsChangedBy(GameActionType action) =>
        action is GameActionType.StartedKitPackBought or GameActionType.IAPUserSwitched or GameActionType.IAPScenarioTriggered;

    protected override void RecordPurchase() => Local.SetUpHasBoughtStartedKitPack();
}
