/*
 * Answers the game's requests to show ads by passing them to the current interstitial and rewarded
 * providers, and keeps the banner's state. It registers itself for both of its interfaces on
 * creation, but the providers stay null until Init has run and the mediation has reported back.
 * Before that, readiness is false, the unit lists are empty and a show request only logs an error,
 * with an interstitial's callback still run.
 */
using Merrow.Platform;

namespace Quenra.Advertisement;

/// <summary>The ad library's front: it starts the mediation, chooses the loading strategies and looks after the banner.</summary>
public sealed partial class QuenraAd : PersistentMonoSingleton<QuenraAd>, IAdService, IAdUnitProvider
{
    private const string NotInitialised = "The mediation SDK is not initialised";

    private readonly AdmobBiddingIdsProvider _admobBiddingIdsProvider = new();
    private IInterstitialProvider? _interstitial;
    private IRewardedVideoProvider? _rewardedVideo;
    private bool _isInitialized;
    /// <summary>
    /// Null until the banner is first shown, hidden or destroyed. The third state lets the first
    /// ShowBanner or HideBanner reach the mediation, as neither matches it.
    /// </summary>
    private bool? _isBannerShowing;

    public bool IsInterstitialReady => _interstitial is { IsReady: true };

    public bool IsRewardedVideoReady => _rewardedVideo is { IsReady: true };

    public bool IsBannerShowing => _isBannerShowing == true;

    public IReadOnlyList<AdUnit> InterstitialIds => _interstitial?.AdUnits ?? [];

    public IReadOnlyList<AdUnit> RewardedVideoIds => _rewardedVideo?.AdUnits ?? [];

    private static IAdMediation Mediation => Run.Current.Services.Get<IAdMediation>();

    /// <summary>
    /// Throws when the settings are absent, so a missing asset stops the caller at once.
    /// </summary>
    private static AdConfig Config => AdConfig.Instance ?? throw new InvalidOperationException("The ad settings are missing.");

    private static bool IsRemoveAds => LoadPermissions.IsRemoveAds;

    private static string BannerId => Config.Banner;

    public void ShowInterstitial(string placement, Action? onClose)
    {
        // Checked first, so a player without ads gets the callback even when no provider exists.
        if (IsRemoveAds)
        {
            AdDebugger.Log("Dont show interstitial: Remove ads");
            onClose?.Invoke();
        }
        else if (_interstitial is null)
        {
            // The message tells the two causes apart: Init was called but no provider has been
            // made, or Init was never called.
            AdDebugger.LogError(_isInitialized ? "Interstitial is not initialized" : NotInitialised);
            onClose?.Invoke();
        }
        else
        {
            // Recorded before the show, so that whatever reads AdStatic.PositionOf during it gets
            // this placement.
            AdStatic.InterstitialPosition = placement;
            _interstitial.Show(onClose);
        }
    }

    /// <summary>
    /// Removing ads does not block rewarded videos. With no provider the callback is dropped, since
    /// it stands for an earned reward and not for a close.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action? onReceive)
    {
        if (_rewardedVideo is null)
        {
            AdDebugger.LogError(_isInitialized ? "Rewarded is not initialized" : NotInitialised);
            return;
        }

        AdStatic.RewardedVideoPosition = placement;
        _rewardedVideo.Show(onReceive);
    }

    public void ShowBanner()
    {
        if (IsRemoveAds)
        {
            AdDebugger.Log("Dont show banner: Remove ads");
        }
        else if (!_isInitialized)
        {
            AdDebugger.LogError(NotInitialised);
        }
        else if (_isBannerShowing != true)
        {
            Mediation.Banners.Show(BannerId);
            _isBannerShowing = true;
        }
    }

    /// <summary>
    /// Has no check for removed ads, so a banner can still be taken down after the purchase.
    /// Repeated calls stop at the first line.
    /// </summary>
    public void HideBanner()
    {
        if (_isBannerShowing == false)
            return;

        Mediation.Banners.Hide(BannerId);
        _isBannerShowing = false;
    }

    public void DestroyBanner()
    {
        Mediation.Banners.Destroy(BannerId);
        // Marked as not showing, so a later HideBanner does not reach the mediation.
        _isBannerShowing = false;
    }

    /// <summary>Writes the bidding ids to the log.</summary>
    public void GetIdBiddings()
    {
        foreach (var id in _admobBiddingIdsProvider.CheckAdmobBiddingIds())
            Log.Info(id);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the surviving singleton registers, so a duplicate cannot replace it in the locator.
        if (IsInstance)
            ServiceLocator.Global.Register<IAdService>(this).Register<IAdUnitProvider>(this);
    }
}
