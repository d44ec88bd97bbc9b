using Analytics;
using Merrow.Platform;
using Quenra;
using Quenra.Advertisement;

/// <summary>The game's entry to advertising: interstitials with their break and interval, videos, the banner.</summary>
public sealed partial class AdsManager : PersistentMonoSingleton<AdsManager>
{
    private const float BreakSeconds = 0.5f;
    private const float BreakFadeSeconds = 0.2f;

    private bool _doneAdsInterval = true;

    /// <summary>From the request of a full-screen advertisement until it is over.</summary>
    public bool IsAdsShowing { get; private set; }

    public bool CanShowBannerBanner => !DataManager.Local.HasBoughtRemoveAds;

    /// <summary>Shows an interstitial if one is due and ready. Either way <paramref name="actionDone"/> runs, once.</summary>
    public void ShowAdUnit(Action actionDone, string position, bool ignore_ads_interval = false)
    {
        if (DataManager.Local.HasBoughtRemoveAds || !(_doneAdsInterval || ignore_ads_interval))
        {
            actionDone();
        }
        else if (IAdService.Global is { IsInterstitialReady: true } ads)
        {
            _doneAdsInterval = false;
            IsAdsShowing = true;
            StartRoutine(token => ShowAfterBreakAsync(ads, actionDone, position, token));
        }
        else
        {
            actionDone();
            TrackNotReady(position, EAdFormat.Interstitial);
        }
    }

    /// <summary>Shows a rewarded video. <paramref name="actionDone"/> runs only if the reward is earned.</summary>
    public void ShowRewardVideo(Action actionDone, string position)
    {
        if (IAdService.Global is { IsRewardedVideoReady: true } ads)
        {
            IsAdsShowing = true;
            ads.ShowRewardedVideo(position, actionDone);
            return;
        }

        Run.Current.Services.Get<IShortToast>().Show(LocalizationUtils.GetGeneralLocalized("Failed to load Reward Ad!"));
        TrackNotReady(position, EAdFormat.RewardedVideo);
    }

    public void HideBanner() => IAdService.Global?.HideBanner();

    public void ShowAdsBreak()
    {
        _adsBreak.TakesHits = true;
        _adsBreak.TweenAlpha(1, BreakFadeSeconds);
    }

    public void InstantHideAdsBreak()
    {
        Tween.KillAll(_adsBreak);
        _adsBreak.TakesHits = false;
        _adsBreak.Alpha = 0;
    }

    /// <summary>Holds interstitials back for the remote interval, from now.</summary>
    public void SetAdsInterval()
    {
        _doneAdsInterval = false;
        StartRoutine(async token =>
        {
            await Wait.RealSeconds(FirebaseManager.Instance.ads_interval, token);
            _doneAdsInterval = true;
        });
    }

    protected override void OnFirstFrame()
    {
        if (!IsInstance)
            return;

        EventBus<AdImpressionEvent>.Register(new EventBinding<AdImpressionEvent>(OnImpression));
        EventBus<MaxInitializedEvent>.Register(
            new EventBinding<MaxInitializedEvent>(() => DataManager.Transitioned.MaxInitialized = true));

        var mediation = Run.Current.Services.Get<IAdMediation>();
        foreach (var events in new[] { mediation.Interstitials.Events, mediation.RewardedVideos.Events })
        {
            events.RevenuePaid += ad => DataManager.Transitioned.FirstAdsECPM = ad.Revenue;

            // An advertisement in the game's own window is not followed by a return from the background.
            events.Hidden += _ => IsAdsShowing = false;
            events.DisplayFailed += (_, _) => IsAdsShowing = false;
        }
    }

    protected override void OnPause(bool isPaused) => IsAdsShowing &= isPaused;

    private static void OnImpression(AdImpressionEvent impression)
    {
        if (impression.Format == EAdFormat.Interstitial && !DataManager.Local.HasShownRemoveAdsPopupOnFirstInterstitialOnce)
            DataManager.Local.SetUpShouldShowRemoveAdsPopupOnFirstInterstitial();
    }

    // The tracking exists only once the ad library has been started, which an unusable analytics service prevents.
    private static void TrackNotReady(string position, EAdFormat format) =>
        IAdShowFailNotReadyTracking.Global?.Track(position, format);

    private async Task ShowAfterBreakAsync(IAdService ads, Action actionDone, string position, CancellationToken token)
    {
        ShowAdsBreak();
        await Wait.Seconds(BreakSeconds, token);
        SetAdsInterval();
        ads.ShowInterstitial(position, () =>
        {
            try
            {
                actionDone();
            }
            finally
            {
                IsAdsShowing = false;
                InstantHideAdsBreak();
            }
        });
    }
}
