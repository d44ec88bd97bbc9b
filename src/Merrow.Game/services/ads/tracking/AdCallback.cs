/*
 * Routes the events of interstitials, rewarded videos and banners through eight tables, one per
 * kind of event, each keyed by ad unit id. The static Register methods add to the tables of the
 * hub, whose constructor subscribes to the mediation of the current run. When an event arrives,
 * its table is searched by unit id and the handlers found run with the format added. Handlers
 * cannot be removed, so one registered twice runs twice.
 */
using Merrow.Platform;

namespace Quenra.Advertisement;

/// <summary>Hands each answer of the mediation to the handlers of its ad unit, then to those of <see cref="ANY_ID"/>.</summary>
public sealed class AdCallback
{
    public const string ANY_ID = "*";

    private static readonly RunLocal<AdCallback> s_hub = new(() => new AdCallback(Run.Current.Services.Get<IAdMediation>()));

    private readonly Table<Action<EAdFormat, AdInfo>> _onAdLoadedEvent = new();
    private readonly Table<Action<EAdFormat, AdError>> _onAdLoadFailedEvent = new();
    private readonly Table<Action<EAdFormat, AdInfo>> _onAdDisplayedEvent = new();
    private readonly Table<Action<EAdFormat, AdError, AdInfo>> _onAdDisplayFailedEvent = new();
    private readonly Table<Action<EAdFormat, AdInfo>> _onAdClickedEvent = new();
    private readonly Table<Action<EAdFormat, AdInfo>> _onAdRevenuePaidEvent = new();
    private readonly Table<Action<EAdFormat, AdReward, AdInfo>> _onAdReceivedRewardEvent = new();
    private readonly Table<Action<EAdFormat, AdInfo>> _onAdHiddenEvent = new();

    private AdCallback(IAdMediation mediation)
    {
        Follow(mediation.Interstitials.Events, EAdFormat.Interstitial);
        Follow(mediation.RewardedVideos.Events, EAdFormat.RewardedVideo);
        Follow(mediation.Banners.Events, EAdFormat.Banner);
    }

    public static void RegisterOnAdLoadedEvent(string id, Action<EAdFormat, AdInfo> handler) =>
        s_hub.Value._onAdLoadedEvent.Add(id, handler);

    public static void RegisterOnAdLoadFailedEvent(string id, Action<EAdFormat, AdError> handler) =>
        s_hub.Value._onAdLoadFailedEvent.Add(id, handler);

    public static void RegisterOnAdDisplayedEvent(string id, Action<EAdFormat, AdInfo> handler) =>
        s_hub.Value._onAdDisplayedEvent.Add(id, handler);

    public static void RegisterOnAdDisplayFailedEvent(string id, Action<EAdFormat, AdError, AdInfo> handler) =>
        s_hub.Value._onAdDisplayFailedEvent.Add(id, handler);

    public static void RegisterOnAdClickedEvent(string id, Action<EAdFormat, AdInfo> handler) =>
        s_hub.Value._onAdClickedEvent.Add(id, handler);

    public static void RegisterOnAdRevenuePaidEvent(string id, Action<EAdFormat, AdInfo> handler) =>
        s_hub.Value._onAdRevenuePaidEvent.Add(id, handler);

    public static void RegisterOnAdReceivedRewardEvent(string id, Action<EAdFormat, AdReward, AdInfo> handler) =>
        s_hub.Value._onAdReceivedRewardEvent.Add(id, handler);

    public static void RegisterOnAdHiddenEvent(string id, Action<EAdFormat, AdInfo> handler) =>
        s_hub.Value._onAdHiddenEvent.Add(id, handler);

    /// <summary>
    /// The tables are searched inside the lambdas, when an event fires, so handlers registered
    /// after the hub was made are still reached. The format comes from which source was followed,
    /// not from the event's data.
    /// </summary>
    private void Follow(AdEvents events, EAdFormat format)
    {
        events.Loaded += ad => _onAdLoadedEvent.For(ad.UnitId)?.Invoke(format, ad);
        // A failed load has no AdInfo, so the mediation passes the unit's id by itself.
        events.LoadFailed += (id, error) => _onAdLoadFailedEvent.For(id)?.Invoke(format, error);
        events.Displayed += ad => _onAdDisplayedEvent.For(ad.UnitId)?.Invoke(format, ad);
        events.DisplayFailed += (error, ad) => _onAdDisplayFailedEvent.For(ad.UnitId)?.Invoke(format, error, ad);
        events.Clicked += ad => _onAdClickedEvent.For(ad.UnitId)?.Invoke(format, ad);
        events.RevenuePaid += ad => _onAdRevenuePaidEvent.For(ad.UnitId)?.Invoke(format, ad);
        events.RewardReceived += (reward, ad) => _onAdReceivedRewardEvent.For(ad.UnitId)?.Invoke(format, reward, ad);
        events.Hidden += ad => _onAdHiddenEvent.For(ad.UnitId)?.Invoke(format, ad);
    }

    private sealed class Table<THandler> where THandler : Delegate
    {
        private readonly Dictionary<string, THandler> _handlers = [];

        /// <summary>
        /// Combine accepts null for an id not seen before and returns the new handler alone;
        /// otherwise the new one goes last, so handlers run in order of registration.
        /// </summary>
        public void Add(string id, THandler handler) =>
            _handlers[id] = (THandler)Delegate.Combine(_handlers.GetValueOrDefault(id), handler);

        /// <summary>
        /// With A registered for "x" and B for ANY_ID, "x" gives A then B, and "y" gives B alone.
        /// With neither it is null, and the caller's ?. skips the call.
        /// </summary>
        public THandler? For(string id) =>
            (THandler?)Delegate.Combine(_handlers.GetValueOrDefault(id), _handlers.GetValueOrDefault(ANY_ID));
    }
}
