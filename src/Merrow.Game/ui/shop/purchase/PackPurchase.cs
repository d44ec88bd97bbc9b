using Analytics;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The way from a tap on a price to the store's answer, for everything that sells a pack.</summary>
public static class PackPurchase
{
    /// <param name="onBought">Grants the pack. The store may answer after the offer has closed, and it runs all the same.</param>
    /// <param name="resetCount">How often a recurring sale has come back.</param>
    public static void Start(
        IAPStoreConfigItem pack, TYPE_SHOP shopType, PLACEMENT placement, Action onBought, int resetCount = 0)
    {
        string productId = pack.GetProductId();
        var click = ShopFunnel.Step(ACTION_NAME._click_button_iap, shopType, placement, productId);
        Tracker.LogEvent(click);
        IAPControl.Instance.PurchaseButtonClick(
            productId,
            _ =>
            {
                Tracker.LogEvent(click with { action_name = ACTION_NAME._purchase_success, reset_count = resetCount });
                onBought();
            },
            (_, failure) =>
            {
                Tracker.LogEvent(click with { action_name = ACTION_NAME._purchase_error, error_message = failure.Message });
                ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.FAIL_TO_PURCHASE));
            });
    }
}
