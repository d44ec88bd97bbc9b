/*
 * Builds one record per advertisement event and hands it to Firebase tracking. Shows, failed shows
 * and clicks arrive through the AdCallback handlers that Start registers, while loads and
 * not-ready shows are reported by direct calls. Event fills the common fields, each caller adds
 * its own by a with-copy, and Send decides whether the record goes out.
 */
using Merrow.Platform;
using static Quenra.Advertisement.EventTracking_AdsTrack;

namespace Quenra.Advertisement;

/// <summary>Sends an "ad_track" event for every load, show, failed show and click.</summary>
public static class AdTrackTracking
{
    public static void TrackEventLoadedAds(EAdFormat format, AdInfo adInfo, int attempts) =>
        Send(Event(ACTION_NAME.load, format, adInfo) with { request_attempts = $"{attempts}" });

    /// <summary>
    /// No advertisement exists here, so source and unit name stay null; the fixed error text tells
    /// this case from a failed display.
    /// </summary>
    public static void TrackEventShowedFailAdsNotReady(string position, EAdFormat adFormat) =>
        Send(Event(ACTION_NAME.show_fail, adFormat, ad: null) with { placement = position, network_error_info = "ad_not_ready" });

    internal static void Start()
    {
        AdCallback.RegisterOnAdDisplayedEvent(AdCallback.ANY_ID, (format, ad) =>
            Send(Event(ACTION_NAME.show, format, ad) with { placement = AdStatic.PositionOf(format) }));
        AdCallback.RegisterOnAdDisplayFailedEvent(AdCallback.ANY_ID, (format, error, ad) =>
            Send(Event(ACTION_NAME.show_fail, format, ad) with
            {
                placement = AdStatic.PositionOf(format),
                mediation_error_info = error.NetworkMessage,
                network_error_info = error.Message,
            }));
        AdCallback.RegisterOnAdClickedEvent(AdCallback.ANY_ID, (format, ad) => Send(Event(ACTION_NAME.click, format, ad)));
    }

    private static EventTracking_AdsTrack Event(ACTION_NAME action, EAdFormat format, AdInfo? ad) => new()
    {
        action_name = action,
        ad_format = AdTrackConverter.ToAdFormat(format),
        ad_platform = Ad_Platform.AppLovin,
        ad_source = ad?.NetworkName,
        status_internet = Run.Current.Services.Get<IDevice>().IsOnline ? "1" : "0",
        ad_unit_name = ad?.UnitId,
    };

    private static void Send(EventTracking_AdsTrack record)
    {
        // Without a config, with the switch off or with no tracking service registered, the record
        // is dropped, not queued.
        if (AdConfig.Instance is { IsTrackingAdTrack: true } && IFirebaseTracking.Exist)
            IFirebaseTracking.Global!.LogEvent(record);
    }
}
