namespace Quenra.Advertisement;

/// <summary>The ad library as the game sees it.</summary>
public interface IAdService : IGlobalService<IAdService>
{
    bool IsInterstitialReady { get; }

    bool IsRewardedVideoReady { get; }

    bool IsBannerShowing { get; }

    /// <summary>Starts the library; a second call does nothing.</summary>
    void Init();

    /// <summary><paramref name="onClose"/> runs once: when the ad closes, fails, or cannot be shown at all.</summary>
    void ShowInterstitial(string placement, Action? onClose);

    /// <summary><paramref name="onReceive"/> runs only if the reward is earned.</summary>
    void ShowRewardedVideo(string placement, Action? onReceive);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();
}
