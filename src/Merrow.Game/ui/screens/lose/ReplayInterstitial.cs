using Runtime.FeatureSystem;

namespace Runtime.UI;

/// <summary>The ad break before a level is played again.</summary>
public static class ReplayInterstitial
{
    /// <summary>Replays after the ad, or at once for a player who is spared it.</summary>
    public static void ShowBefore(Action replay, string placement)
    {
        if (DataManager.Local.RealCurrentLevel == Constant.TUTORIAL_LEVEL
            || DataManager.Local.IsInIAPScenarioD7
            || !FeatureUnlockChecker.IsAdInterUnlocked(isWin: false))
            replay();
        else
            AdsManager.Instance.ShowAdUnit(replay, placement);
    }
}
