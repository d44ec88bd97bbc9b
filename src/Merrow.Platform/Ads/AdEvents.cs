namespace Merrow.Platform;

/// <summary>What the mediation reports about the advertisements of one format.</summary>
public sealed class AdEvents
{
    public event Action<AdInfo>? Loaded;

    /// <summary>Carries the id of the unit that found no advertisement.</summary>
    public event Action<string, AdError>? LoadFailed;

    /// <summary>The advertisement covers the screen. A banner does so only when it expands.</summary>
    public event Action<AdInfo>? Displayed;

    public event Action<AdError, AdInfo>? DisplayFailed;

    /// <summary>The advertisement no longer covers the screen.</summary>
    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    public event Action<AdReward, AdInfo>? RewardReceived;

    internal void RaiseLoaded(AdInfo ad) => Loaded?.Invoke(ad);

    internal void RaiseLoadFailed(string unitId, AdError error) => LoadFailed?.Invoke(unitId, error);

    internal void RaiseDisplayed(AdInfo ad) => Displayed?.Invoke(ad);

    internal void RaiseDisplayFailed(AdError error, AdInfo ad) => DisplayFailed?.Invoke(error, ad);

    internal void RaiseHidden(AdInfo ad) => Hidden?.Invoke(ad);

    internal void RaiseClicked(AdInfo ad) => Clicked?.Invoke(ad);

    internal void RaiseRevenuePaid(AdInfo ad) => RevenuePaid?.Invoke(ad);

    internal void RaiseRewardReceived(AdReward reward, AdInfo ad) => RewardReceived?.Invoke(reward, ad);
}
