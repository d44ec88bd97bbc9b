/*
 * Listens to the mediation's revenue events directly, not through AdCallback, and passes each to
 * Report with its format's name and placement. Start must be called once, or revenue is reported
 * twice.
 */
using Merrow.Platform;

namespace Quenra.Advertisement;

/// <summary>Reports every paid impression to analytics and to attribution.</summary>
internal static class AdRevenueTracking
{
    private static readonly string[] NetworkAdmob =
        ["Google AdMob", "Google AdMob Native", "AdMob Native", "AdMob", "Google Ad Manager"];

    public static void Start(IAdMediation mediation)
    {
        // The position is read when the revenue arrives, so it is the one current at that moment.
        mediation.Interstitials.Events.RevenuePaid += ad => Report(ad, "Interstitial", AdStatic.InterstitialPosition);
        mediation.RewardedVideos.Events.RevenuePaid += ad => Report(ad, "Rewarded_Video", AdStatic.RewardedVideoPosition);
        mediation.Banners.Events.RevenuePaid += ad => Report(ad, "Banner", "BottomCenter");
    }

    private static void Report(AdInfo ad, string format, string? placement)
    {
        EventParameter[] parameters =
        [
            new("ad_platform", "APPLOVIN"),
            new("currency", "usd"),
            new("value", ad.Revenue),
            new("ad_unit_name", ad.UnitId),
            new("ad_network", ad.NetworkName),
            new("ad_format", format),
            new("placement", placement),
        ];
        var analytics = Run.Current.Services.Get<IAnalytics>();
        analytics.LogEvent("paid_ad_impression", parameters);
        // The second event is withheld for the listed networks unless a registered provider knows
        // the placement: "AdMob" without a provider logs only paid_ad_impression, while an
        // unlisted network logs both.
        if (!NetworkAdmob.Contains(ad.NetworkName) || IAdmobBiddingIdsProvider.Global?.ContainsId(ad.NetworkPlacement) == true)
            analytics.LogEvent("ad_impression", parameters);

        Run.Current.Services.Get<IAttribution>()
            .TrackAdRevenue(new AdRevenue("applovin_max_sdk", ad.Revenue, "USD", ad.NetworkName, ad.UnitId, ad.Placement));
    }
}
