namespace Merrow.Platform;

/// <summary>Where the local mediation's house advertisements appear. The game draws them.</summary>
public interface IAdPresenter
{
    void ShowBanner(Action clicked);

    void HideBanner();

    /// <summary>Covers the game at once, and keeps the pointer from it until the player has closed the advertisement.</summary>
    /// <returns>Whether it was watched to its end.</returns>
    Task<bool> PlayAsync(HouseAd ad, Action clicked);
}

/// <summary>A full-screen house advertisement. Only a rewarded one can be closed before its time is up.</summary>
public sealed record HouseAd(float Seconds, bool IsRewarded)
{
    public static HouseAd Interstitial { get; } = new(3, IsRewarded: false);

    public static HouseAd RewardedVideo { get; } = new(5, IsRewarded: true);
}
