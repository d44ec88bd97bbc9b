using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Coins and boosters for a player who is stuck in a level.</summary>
public sealed class RevivePackElement() : SellingPackElement(TYPE_SHOP._coin, "iap_revive")
{
    protected override bool IsChangedBy(GameActionType action) => action is GameActionType.IAPScenarioTriggered;

    protected override void OnClickBuyButton()
    {
        if (configItem?.GetProductId() is { Length: > 0 })
            base.OnClickBuyButton();
    }
}
