using Merrow.Platform;

/// <summary>Tells the attribution service what a purchase earned.</summary>
public static class AdjustEventTracking
{
    private const string TokenSetting = "purchaseEventToken";

    public static void TrackEventIAPAdjust(Purchase purchase)
    {
        if (DataManager.Transitioned.IsTrackingDisabled)
            return;

        try
        {
            Run.Current.Services.Get<IAttribution>().TrackEvent(new AttributionEvent(Run.Current.Settings.Text(TokenSetting))
            {
                Revenue = (double)purchase.Product.Price,
                Currency = purchase.Product.CurrencyCode,
                ProductId = purchase.Product.Id,
                PurchaseToken = purchase.ReadPurchaseToken(),
            });
        }
        catch (Exception failure)
        {
            // The purchase must be completed whatever becomes of its report.
            Log.Error($"Error IAP push event {failure.Message}");
        }
    }
}
