/*
 * Registers for every unit id and turns loads, impressions, revenue and clicks into bus events,
 * leaving out failures, rewards and closes. Start must run once per hub, since a second call would
 * raise each event twice.
 */
namespace Quenra.Advertisement;

/// <summary>Repeats the mediation's answers on the event bus, for the game.</summary>
internal static class AdEventBusRaiser
{
    public static void Start()
    {
        AdCallback.RegisterOnAdLoadedEvent(AdCallback.ANY_ID, (format, ad) =>
            EventBus<AdLoadedEvent>.Raise(new(ad.UnitId, format)));
        AdCallback.RegisterOnAdDisplayedEvent(AdCallback.ANY_ID, (format, ad) =>
            EventBus<AdImpressionEvent>.Raise(new(ad.UnitId, format, AdStatic.PositionOf(format))));
        AdCallback.RegisterOnAdRevenuePaidEvent(AdCallback.ANY_ID, (_, ad) => EventBus<AdPaidEvent>.Raise(new(ad.Revenue)));
        AdCallback.RegisterOnAdClickedEvent(AdCallback.ANY_ID, (format, _) => EventBus<AdClickEvent>.Raise(new(format)));
    }
}
