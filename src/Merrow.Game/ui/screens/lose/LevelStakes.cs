namespace Runtime.UI;

/// <summary>What a win of the current level would bring beside its coins, and giving up forfeits.</summary>
public static class LevelStakes
{
    public static int BonusCoins => DataManager.Transitioned.AcquiredBonusCoins;

    public static bool HasDynamite => Local.WheelOfFortune_CanShowLiveOps && Local.HasShownWheelOfFortuneFeatureUnlockedOnce;

    public static bool HasTickets => Local.BestDriver_CanShowLiveOps && Local.BestDriver_IsRacing;

    public static bool Any => (Local.CanUseBonusCoinFeature && BonusCoins > 0) || HasDynamite || HasTickets;

    private static LocalDataManager Local => DataManager.Local;
}
