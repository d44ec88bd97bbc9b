/*
 * Starts the ad library in two stages. Init registers the helper services at once and starts a
 * routine that waits for the remote config, applies it and initialises the mediation. The
 * mediation's Initialized event then leads to the providers, the banner and MaxInitializedEvent,
 * in that order. Until then the provider fields are null and nothing is ready to show.
 */
namespace Quenra.Advertisement;

public sealed partial class QuenraAd
{
    private const float StartDelaySeconds = 1;
    private const float RemoteConfigPollSeconds = 1;
    private const float RemoteConfigTimeOutSeconds = 20;

    public void Init()
    {
        if (_isInitialized)
            return;

        // Set before the work begins, so it means that start-up was asked for, not that the
        // mediation is ready.
        _isInitialized = true;
        var locator = ServiceLocator.Global;
        locator.Register<IAdFullScreenShowingState>(new AdFullscreenShowingState());
        AdRevenueTracking.Start(Mediation);
        AdEventBusRaiser.Start();
        locator.Register<IAdmobBiddingIdsProvider>(_admobBiddingIdsProvider);
        locator.Register<IAdShowFailNotReadyTracking>(new AdShowFailNotReadyTracking());
        AdTrackTracking.Start();
        locator.Register<IAdVisualizer>(new AdVisualizer());
        StartRoutine(StartMediationAsync);
    }

    /// <summary>
    /// Returns normally on a time-out too, so advertising then starts with whatever settings are at
    /// hand. With no remote config the loop is skipped.
    /// </summary>
    private static async Task WaitForRemoteConfigAsync(IRemoteConfig? remoteConfig, CancellationToken token)
    {
        AdDebugger.Log("Wait For Remote Config");
        // Measured in real time. With a poll each second, the wait ends about 20 seconds after it
        // began.
        var deadline = Clock.RealElapsed + RemoteConfigTimeOutSeconds;
        while (remoteConfig is { IsDataFetched: false })
        {
            if (Clock.RealElapsed >= deadline)
            {
                AdDebugger.Log("Time out");
                return;
            }

            await Wait.RealSeconds(RemoteConfigPollSeconds, token);
        }
    }

    /// <summary>The units that the bid-floor strategies load by themselves, and the mediation must leave alone.</summary>
    private static string NoBidderList(params AdUnitConfig[] formats)
    {
        var ids = formats
            .Where(format => format.AdProvider is EAdProvider.BidFloorDefault or EAdProvider.BidFloor3Branch)
            .SelectMany(format => format.AllIds);
        // A format with no backup unit ends in an empty id, which would leave a comma at the end:
        // "a,b," becomes "a,b". Only trailing commas are removed.
        return string.Join(',', ids).TrimEnd(',');
    }

    /// <summary>
    /// Default uses DefaultId alone. BidFloorDefault takes the backup as the last entry of its
    /// waterfall, while BidFloor3Branch gets the whole configuration, including the intervals.
    /// </summary>
    private static IInterstitialProvider? CreateInterstitialProvider(AdUnitConfig units) => units.AdProvider switch
    {
        EAdProvider.Default => new InterstitialDefault(units.DefaultId),
        EAdProvider.BidFloorDefault => new InterstitialBfDefault(units.MainId, [.. units.BfIds, units.BackUpId]),
        EAdProvider.BidFloor3Branch => new InterstitialBf3Branch(units),
        _ => null,
    };

    private static IRewardedVideoProvider? CreateRewardedProvider(AdUnitConfig units) => units.AdProvider switch
    {
        EAdProvider.Default => new RewardVideoDefault(units.DefaultId),
        EAdProvider.BidFloorDefault => new RewardVideoBfDefault(units.MainId, [.. units.BfIds, units.BackUpId]),
        EAdProvider.BidFloor3Branch => new RewardVideoBf3Branch(units),
        _ => null,
    };

    private async Task StartMediationAsync(CancellationToken token)
    {
        await Wait.Seconds(StartDelaySeconds, token);
        var remoteConfig = IRemoteConfig.Global;
        await WaitForRemoteConfigAsync(remoteConfig, token);
        // Must precede the no-bidder list and the providers, which both read the overridden units.
        Config.ParseConfig(remoteConfig);

        AdDebugger.Log("Initialising the mediation SDK");
        // Subscribed before Initialize, so the event cannot be missed even if it is raised during
        // that call.
        Mediation.Initialized += OnMediationInitialized;
        Mediation.SetExtraParameter("disable_b2b_ad_unit_ids", NoBidderList(Config.Interstitial, Config.Rewarded));
        Mediation.Initialize();
    }

    private void OnMediationInitialized()
    {
        AdDebugger.Log("The mediation SDK has initialised");
        AdDebugger.Log("Initializing Interstitial");
        _interstitial = CreateInterstitialProvider(Config.Interstitial);
        AdDebugger.Log("Initializing Rewarded Video");
        _rewardedVideo = CreateRewardedProvider(Config.Rewarded);
        SetUpBanner();
        // Raised last, so listeners find the providers assigned and the banner dealt with.
        EventBus<MaxInitializedEvent>.Raise(default);
    }

    private void SetUpBanner()
    {
        AdDebugger.Log("Initializing Banner");
        // Without a banner created here, the mediation is given nothing to show or hide at
        // start-up.
        if (IsRemoveAds)
        {
            AdDebugger.Log("Dont init banner: Remove ads");
            return;
        }

        Mediation.Banners.Create(BannerId);
        Mediation.Banners.SetExtraParameter(BannerId, "adaptive_banner", "true");
        // The showing state is still null unless something has set it, so either call passes its
        // own check and reaches the mediation.
        if (Config.ShowBannerOnInit)
            ShowBanner();
        else
            HideBanner();
    }
}
