/*
 * Decides when a feature is open, with one small struct per rule that has no fields and can be
 * made for a single question. The rules read the player, the level and the feature values through
 * the static import of FeatureUnlockChecker, which in turn creates them for its callers. Most
 * compare the level with a threshold, some of them also accepting a flag that the feature was
 * shown; others match one exact level or treat the value as a switch. The extra slot, double
 * reward and interstitial rules add conditions of their own.
 */
using static Runtime.FeatureSystem.FeatureUnlockChecker;

namespace Runtime.FeatureSystem;

/// <summary>The rule that says whether one feature is open to the player now.</summary>
public interface IFeatureUnlockDefinition
{
    bool IsUnlocked();
}

/// <summary>A rule whose answer depends on the occasion.</summary>
public interface IFeatureUnlockDefinition<in T>
{
    bool IsUnlocked(T occasion);
}

// Features that stay open once they were shown, even if a change of segment raises their level.

public readonly struct StartedKitUnlockDefinition : IFeatureUnlockDefinition
{
    /// <summary>
    /// The flag matters only below the threshold. If the value rises from 5 to 8 after the pack was
    /// shown, a player on level 6 fails 6 &gt;= 8 but keeps the feature through the flag.
    /// </summary>
    public bool IsUnlocked() => Reached(FeatureType.StartedKit) || Player.HasShownStartedKitPackOnce;
}

public readonly struct BusLocketUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.BusLocket) || Player.HasShowBusLocketOnce;
}

public readonly struct BusSupportKitUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.BusSupportKit) || Player.HasShowBusSupportKitOnce;
}

public readonly struct QuestUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.Quest) || Player.HasShowQuestFeatureUnlockedOnce;
}

public readonly struct DailyLoginUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.DailyLogin) || Player.HasShowDailyLoginFeatureUnlockedOnce;
}

public readonly struct PackSubscriptionUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.Subscription) || Player.HasShowPackSubscriptionFeatureUnlockedOnce;
}

public readonly struct FastSaleUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.FastSale) || Player.HasShownFastSalePackOnce;
}

public readonly struct WeeklySaleUnlockDefinition : IFeatureUnlockDefinition
{
    /// <summary>
    /// Fixed in code, so a change to the values from FirebaseManager does not move it.
    /// </summary>
    public const int REQUIRED_LEVEL = 3;

    public bool IsUnlocked() => Level >= REQUIRED_LEVEL || Player.HasShownWeeklyPackThisWeekOnce;
}

// Features that open with a level.

public readonly struct WheelOfFortuneUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.SpinWheel);
}

public readonly struct LunarNewYearStreakComboUnlockDefinition : IFeatureUnlockDefinition
{
    /// <summary>
    /// Shares the wheel's value, so the two open on the same level and cannot be tuned apart.
    /// </summary>
    public bool IsUnlocked() => Reached(FeatureType.SpinWheel);
}

public readonly struct BestDriverUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.BestDriver);
}

public readonly struct BonusCoinUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.BonusCoin);
}

public readonly struct IapInPopupUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.IapInPopup);
}

public readonly struct DiscountCoinUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Reached(FeatureType.DiscountCoin);
}

public readonly struct ExtraSlotSaleUnlockDefinition : IFeatureUnlockDefinition
{
    public const int NUMBER_OF_LOST_TO_UNLOCK = 2;

    /// <summary>
    /// Both conditions must hold. With a threshold of 6, a player on level 9 with one counted loss
    /// is refused; the second loss opens it.
    /// </summary>
    public bool IsUnlocked() =>
        Reached(FeatureType.ExtraSlotSale) && Player.NumberOfTimeLoseLevel_ExtraSlot >= NUMBER_OF_LOST_TO_UNLOCK;
}

/// <summary>Asked after a win, when the player's level has already moved on.</summary>
public readonly struct X2WinRewardUnlockDefinition : IFeatureUnlockDefinition
{
    public const int NUMBER_OF_LEVEL_MOD_BLDD7 = 5;

    public bool IsUnlocked()
    {
        // Taking 1 off gives the level just won. With a value of 10, winning level 10 leaves Level
        // at 11, and 11 - 1 - 10 = 0.
        var levelsPast = Level - 1 - ValueOf(FeatureType.X2WinReward);
        // In the D7 segment 0, 5 and 10 levels past the threshold qualify, while 1 to 4 do not.
        // The >= 0 test must stay: -5 % 5 is also 0 and would let in a level before the threshold.
        return Player.IsInIAPScenarioD7
            ? levelsPast >= 0 && levelsPast % NUMBER_OF_LEVEL_MOD_BLDD7 == 0
            : levelsPast >= 0 || Player.HasShowBusLocketOnce;
    }
}

/// <summary>Interstitials begin with a level in the D7 segment, and with a number of replays for everybody else.</summary>
public readonly struct AdInterUnlockDefinition : IFeatureUnlockDefinition, IFeatureUnlockDefinition<bool>
{
    /// <summary>
    /// Compared with the count of lost levels, not with a level.
    /// </summary>
    public const int UNLOCK_LEVEL = 5;
    public const int UNLOCK_LEVEL_BLDD7 = 10;

    public bool IsUnlocked() => IsUnlocked(isWin: false);

    public bool IsUnlocked(bool isWin)
    {
        // After a win Level is one ahead. In the D7 segment Level 11 then means 10 was played,
        // which just passes, while Level 10 gives 9 and fails. Elsewhere the losses decide and
        // isWin changes nothing.
        var levelPlayed = isWin ? Level - 1 : Level;
        return Player.IsInIAPScenarioD7 ? levelPlayed >= UNLOCK_LEVEL_BLDD7 : Player.NumberOfTimesLostLevel >= UNLOCK_LEVEL;
    }
}

// Explainers, each due on one level only.

public readonly struct HiddenFeatureUnlockDefinition : IFeatureUnlockDefinition
{
    /// <summary>
    /// The text is the lookup key for the config, not a label, so it has to match the name used
    /// there.
    /// </summary>
    public bool IsUnlocked() => IsFirstLevelOf("Hidden Customer");
}

public readonly struct HiddenCarUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => IsFirstLevelOf("Hidden Car");
}

public readonly struct VIPFeatureUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => IsFirstLevelOf("VIP Customer");
}

public readonly struct GarageUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => IsFirstLevelOf("Garage");
}

public readonly struct BonusCoinTutorialPopupUnlockDefinition : IFeatureUnlockDefinition
{
    /// <summary>
    /// Reads the same value that opens the feature, so the popup is due on the very level that
    /// meets the threshold, and not for a player already past it.
    /// </summary>
    public bool IsUnlocked() => Level == ValueOf(FeatureType.BonusCoin);
}

public readonly struct WheelOfFortuneStreakComboTutorialPopupUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => Level == ValueOf(FeatureType.SpinWheel);
}

// Switches.

public readonly struct ShuffleColorAfterEachPlayUnlockFeature : IFeatureUnlockDefinition
{
    /// <summary>
    /// The value is a switch and not a level: setting it to 12 opens this at once, not at level 12.
    /// </summary>
    public bool IsUnlocked() => IsOn(FeatureType.ShuffleColorAfterEachPlay);
}

public readonly struct IAPDiscountUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => IsOn(FeatureType.IAPDiscountUnlocked);
}

public readonly struct NewPriceUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => IsOn(FeatureType.NewPrice);
}

public readonly struct NewIconLogicUnlockDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => IsOn(FeatureType.NewIconLogic);
}

public readonly struct UnlockFeatureDefinition : IFeatureUnlockDefinition
{
    public bool IsUnlocked() => IsOn(FeatureType.UnlockFeature);
}
