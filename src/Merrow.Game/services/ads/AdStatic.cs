namespace Quenra.Advertisement;

/// <summary>What the parts of the ad library share: where the last shows were asked for, and whether one is on screen.</summary>
public static class AdStatic
{
    private static readonly RunLocal<string?> s_interstitialPosition = new();
    private static readonly RunLocal<string?> s_rewardedVideoPosition = new();
    private static readonly RunLocal<bool> s_isFullscreenAdsShowing = new();

    public static string? InterstitialPosition
    {
        get => s_interstitialPosition.Value;
        set => s_interstitialPosition.Value = value;
    }

    public static string? RewardedVideoPosition
    {
        get => s_rewardedVideoPosition.Value;
        set => s_rewardedVideoPosition.Value = value;
    }

    public static bool IsFullscreenAdsShowing
    {
        get => s_isFullscreenAdsShowing.Value;
        set => s_isFullscreenAdsShowing.Value = value;
    }

    public static string? PositionOf(EAdFormat format) => format switch
    {
        EAdFormat.Interstitial => InterstitialPosition,
        EAdFormat.RewardedVideo => RewardedVideoPosition,
        _ => "Banner",
    };
}
