/*
 * Answers whether a feature is open by building a fresh rule struct for the question and returning
 * what it says. The rule calls back into the internal helpers here, which read the player's local
 * data, the current level and one number per feature from FirebaseManager. An answer can therefore
 * change as soon as the level, a player flag or that number does. The reopen methods skip the
 * rules and hand out the number itself.
 */
using Analytics;

namespace Runtime.FeatureSystem;

/// <summary>Answers whether a feature is open to the player now. Nothing is cached: ask again after any change.</summary>
public static class FeatureUnlockChecker
{
    internal static LocalDataManager Player => DataManager.Local;

    internal static int Level => Player.RealCurrentLevel;

    public static bool IsStartedKitUnlocked() => new StartedKitUnlockDefinition().IsUnlocked();

    public static bool IsBusLocketUnlocked() => new BusLocketUnlockDefinition().IsUnlocked();

    public static bool IsBusSupportKitUnlocked() => new BusSupportKitUnlockDefinition().IsUnlocked();

    public static bool IsQuestUnlocked() => new QuestUnlockDefinition().IsUnlocked();

    public static bool IsDailyLoginUnlocked() => new DailyLoginUnlockDefinition().IsUnlocked();

    public static bool IsPackSubscriptionUnlocked() => new PackSubscriptionUnlockDefinition().IsUnlocked();

    public static bool IsFastSaleUnlocked() => new FastSaleUnlockDefinition().IsUnlocked();

    public static bool IsWeeklySaleUnlocked() => new WeeklySaleUnlockDefinition().IsUnlocked();

    public static bool IsWheelOfFortuneUnlocked() => new WheelOfFortuneUnlockDefinition().IsUnlocked();

    public static bool IsBestDriverUnlocked() => new BestDriverUnlockDefinition().IsUnlocked();

    public static bool IsBonusCoinUnlocked() => new BonusCoinUnlockDefinition().IsUnlocked();

    public static bool IsIapInPopupUnlocked() => new IapInPopupUnlockDefinition().IsUnlocked();

    public static bool IsDiscountCoinUnlocked() => new DiscountCoinUnlockDefinition().IsUnlocked();

    public static bool IsExtraSlotSaleUnlocked() => new ExtraSlotSaleUnlockDefinition().IsUnlocked();

    public static bool IsX2WinRewardUnlocked() => new X2WinRewardUnlockDefinition().IsUnlocked();

    /// <summary>
    /// True on one level only and false again once the player moves on, so it cannot tell whether
    /// the feature itself is open.
    /// </summary>
    public static bool IsHiddenFeatureTutorialUnlocked() => new HiddenFeatureUnlockDefinition().IsUnlocked();

    public static bool IsHiddenCarTutorialUnlocked() => new HiddenCarUnlockDefinition().IsUnlocked();

    public static bool IsVIPFeatureTutorialUnlocked() => new VIPFeatureUnlockDefinition().IsUnlocked();

    public static bool IsGarageTutorialPopupUnlocked() => new GarageUnlockDefinition().IsUnlocked();

    public static bool IsBonusCoinTutorialPopupUnlocked() => new BonusCoinTutorialPopupUnlockDefinition().IsUnlocked();

    public static bool IsWheelOfFortuneStreakComboTutorialPopupUnlocked() =>
        new WheelOfFortuneStreakComboTutorialPopupUnlockDefinition().IsUnlocked();

    public static bool IsShuffleColorAfterEachPlayUnlocked() => new ShuffleColorAfterEachPlayUnlockFeature().IsUnlocked();

    public static bool IsIAPDiscountUserUnlock() => new IAPDiscountUnlockDefinition().IsUnlocked();

    public static bool IsNewPriceUnlock() => new NewPriceUnlockDefinition().IsUnlocked();

    public static bool IsUsingNewIconLogic() => new NewIconLogicUnlockDefinition().IsUnlocked();

    public static bool IsUnlockFeatureUnlocked() => new UnlockFeatureDefinition().IsUnlocked();

    /// <summary>
    /// Needs the occasion because the level has already moved on after a win; pass true only then,
    /// or the threshold is judged one level off.
    /// </summary>
    public static bool IsAdInterUnlocked(bool isWin) => new AdInterUnlockDefinition().IsUnlocked(isWin);

    public static int FastSaleReopenDay() => ValueOf(FeatureType.FastSaleReopen);

    public static int DiscountCoinReopenDay() => ValueOf(FeatureType.DiscountCoinReopen);

    /// <summary>A number of days, whatever the name suggests.</summary>
    public static int IsExtraSlotSaleReopenDay() => ValueOf(FeatureType.ExtraSlotSaleReopen);

    /// <summary>
    /// The same lookup serves three meanings: a level for Reached, a switch for IsOn and days for
    /// the reopen methods. Pair a feature with the helper that fits its number.
    /// </summary>
    internal static int ValueOf(FeatureType feature) => FirebaseManager.Instance.GetFeatureUnlockedValue(feature);

    /// <summary>
    /// The threshold itself counts: with a value of 8, level 7 is closed and level 8 is open.
    /// </summary>
    internal static bool Reached(FeatureType feature) => Level >= ValueOf(feature);

    /// <summary>
    /// Zero and negative values mean off, and the player's level plays no part.
    /// </summary>
    internal static bool IsOn(FeatureType feature) => ValueOf(feature) > 0;

    /// <summary>
    /// Tests for equality, against a level looked up by name in the config and not through
    /// FirebaseManager.
    /// </summary>
    internal static bool IsFirstLevelOf(string featureName) => Level == DataManager.Config.GetFeatureUnlockLevel(featureName);
}
