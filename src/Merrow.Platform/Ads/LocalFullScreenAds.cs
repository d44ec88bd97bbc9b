/*
 * Plays one house advertisement per Show. ShowAsync either refuses, ending in DisplayFailed, or
 * plays it and raises Displayed, RevenuePaid, perhaps RewardReceived, and last Hidden. The
 * mediation's IsShowing flag is shared by both full-screen formats, so only one advertisement
 * plays at a time.
 */
namespace Merrow.Platform;

/// <summary>The local interstitials or rewarded videos. Game time stands still from the request until the ad is closed.</summary>
internal sealed class LocalFullScreenAds(LocalAdMediation mediation, HouseAd houseAd) : IFullScreenAds
{
    private static readonly AdReward s_reward = new("reward", 1);

    public AdEvents Events { get; } = new();

    public void SetExtraParameter(string unitId, string key, string value) => mediation.Unit(unitId).ExtraParameters[key] = value;

    public bool IsReady(string unitId) => mediation.Unit(unitId).IsLoaded;

    public void Load(string unitId) => mediation.LoadAsync(mediation.Unit(unitId), Events).Forget();

    public void Show(string unitId) => ShowAsync(mediation.Unit(unitId)).Forget();

    private async Task ShowAsync(LocalAdUnit unit)
    {
        var ad = unit.Advertisement;
        // The check must come before IsLoaded is cleared, or every Show would be refused as not
        // loaded. A refused Show uses up the load too.
        var refusal = RefusalOf(unit);
        unit.IsLoaded = false;
        if (refusal is not null)
        {
            // Lets Show return before the failure is reported.
            await Task.Yield();
            Events.RaiseDisplayFailed(refusal, ad);
            return;
        }

        try
        {
            if (await PlayAsync(ad) && houseAd.IsRewarded)
                Events.RaiseRewardReceived(s_reward, ad);
        }
        finally
        {
            // Raised even when playing throws, and after PlayAsync has restored the game speed.
            Events.RaiseHidden(ad);
        }
    }

    private AdError? RefusalOf(LocalAdUnit unit)
    {
        if (!unit.IsLoaded)
            return new AdError("No advertisement is loaded.");
        if (mediation.IsShowing)
            return new AdError("Another advertisement is showing.");
        if (mediation.IsFailing || unit.FailsToDisplay || mediation.Presenter is null)
            return new AdError("The advertisement cannot be displayed.", "The house advertisement did not start.");
        return null;
    }

    private async Task<bool> PlayAsync(AdInfo ad)
    {
        // Kept so that a game running at 1.5 goes back to 1.5 and not to 1.
        var gameSpeed = Clock.Scale;
        Clock.Scale = 0;
        mediation.IsShowing = true;
        try
        {
            // RefusalOf has just ruled out a missing presenter. The screen is covered within the
            // Show call itself, while the events wait for the yield.
            var watching = mediation.Presenter!.PlayAsync(houseAd, () => Events.RaiseClicked(ad));
            await Task.Yield();
            Events.RaiseDisplayed(ad);
            Events.RaiseRevenuePaid(ad);
            return await watching;
        }
        finally
        {
            mediation.IsShowing = false;
            Clock.Scale = gameSpeed;
        }
    }
}
