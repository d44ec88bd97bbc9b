using System.Globalization;
using Merrow.Platform;

namespace Quenra.Adjust;

/// <summary>Starts the attribution service, which nothing else does, and offers its tracking calls to the libraries.</summary>
public sealed class QuenraAdjust : PersistentMonoSingleton<QuenraAdjust>, IAdjustTracking
{
    private const string DEBUG_TAG = "Adjust";

    /// <summary>What is left of a price after tax and the store's share.</summary>
    private const float NetShare = 0.65f;

    private static IAttribution Attribution => Run.Current.Services.Get<IAttribution>();

    private static AdjustConfig Config => AdjustConfig.Instance ?? new AdjustConfig();

    public void TrackEvent(string adjustToken) => Attribution.TrackEvent(new AttributionEvent(adjustToken));

    public void TrackAdRevenue(AdRevenue adRevenue) => Attribution.TrackAdRevenue(adRevenue);

    public void TrackEventIap(Purchase purchase)
    {
        var platform = Run.Current.Services.Get<IDevice>().Platform;
        Attribution.TrackEvent(new AttributionEvent(Config.IapToken)
        {
            Revenue = (double)purchase.Product.Price * NetShare,
            Currency = purchase.Product.CurrencyCode,
            ProductId = purchase.Product.Id,
            TransactionId = platform == DevicePlatform.IPhone ? purchase.TransactionId : null,
            PurchaseToken = platform == DevicePlatform.Android ? purchase.ReadPurchaseToken() : null,
            CallbackParameters = new Dictionary<string, string>
            {
                ["tax_included"] = "TRUE",
                ["tax_amount"] = NetShare.ToString(CultureInfo.InvariantCulture),
            },
        });
    }

    // Starting here and not in the first frame puts it before any event that the start-up sends.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        ServiceLocator.Global.Register<IAdjustTracking>(this);
        Attribution.Start(Config.AppToken, AttributionEnvironment.Production, AttributionLogLevel.Error);
        Debugger.LogInfo("Init Adjust", DEBUG_TAG);
    }
}
