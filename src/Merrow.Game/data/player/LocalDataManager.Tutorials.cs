/*
 * Answers whether a tutorial, unlock notice or popup should still appear, from flags in the
 * BasicInfo and MoreInfo records. A caller reads a flag and, once the screen is shown, calls the
 * matching SetUp method, which sets it and asks for a save. Boosters use three bitmasks instead,
 * with BitOf giving a booster's bit for both tests and updates. Popups with a don't-show-again
 * tick also need their unlock check to pass, and the quest and wheel notices raise a game action
 * when they are recorded.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// Which tutorials and announcements the player has seen.
public sealed partial class LocalDataManager
{
    public bool HasShownHiddenFeatureTutorialOnce => Basic.HasShownHiddenFeatureTutorialOnce;
    public bool HasShownHiddenCarTutorialOnce => Basic.HasShownHiddenCarTutorialOnce;
    public bool HasShownVIPFeatureTutorialOnce => Basic.HasShownVIPFeatureTutorialOnce;
    public bool HasShownTutorialQuestOnce => Basic.HasShownTutorialQuestOnce;
    public bool HasShowQuestFeatureUnlockedOnce => Basic.HasShowQuestFeatureUnlockedOnce;
    public bool HasShownGarageFeatureTutorialOnce => More.HasShownGarageFeatureTutorialOnce;
    public bool HasShownBonusCoinFeatureTutorialOnce => More.HasShownBonusCoinFeatureTutorialOnce;
    public bool HasShownLunarNewYearStreakComboFeatureTutorialOnce => More.HasShownLunarNewYearStreakComboFeatureTutorialOnce;
    public bool HasTickedGarageFeatureDontShowAgain => More.HasTickedGarageFeatureDontShowAgain;
    public bool HasTickedBonusCoinFeatureDontShowAgain => More.HasTickedBonusCoinFeatureDontShowAgain;
    public bool HasTickedLunarNewYearStreakComboFeatureDontShowAgain => More.HasTickedLunarNewYearStreakComboFeatureDontShowAgain;
    /// <summary>
    /// Kept in the field named for the Lunar New Year.
    /// SetUpHasShownWheelOfFortuneFeatureUnlockedOnce writes that same field, so the two must be
    /// changed together.
    /// </summary>
    public bool HasShownWheelOfFortuneFeatureUnlockedOnce => More.HasShownLunarNewYearFeatureUnlockedOnce;
    public bool HasShownBestDriverFeatureUnlockedOnce => More.HasShownBestDriverFeatureUnlockedOnce;
    public int ShowedBoosterUnlockedTutorialBitmask => Basic.ShowedBoosterUnlockedTutorialBitmask;
    public int ReceivedBoosterTutorialRewardBitmask => Basic.ReceivedBoosterTutorialRewardBitmask;

    /// <summary>
    /// Once unlocked, just the tick holds the popup back. HasShownGarageFeatureTutorialOnce is not
    /// consulted, so having seen the tutorial does not stop it here.
    /// </summary>
    public bool CanShowGarageFeatureTutorialPopup =>
        FeatureUnlockChecker.IsGarageTutorialPopupUnlocked() && !HasTickedGarageFeatureDontShowAgain;

    public bool CanShowBonusCoinFeatureTutorialPopup =>
        FeatureUnlockChecker.IsBonusCoinTutorialPopupUnlocked() && !HasTickedBonusCoinFeatureDontShowAgain;

    public bool CanShowLunarNewYearStreakComboFeatureTutorialPopup =>
        FeatureUnlockChecker.IsWheelOfFortuneStreakComboTutorialPopupUnlocked()
        && !HasTickedLunarNewYearStreakComboFeatureDontShowAgain;

    /// <summary>
    /// Keeps this booster's bit and drops the rest. With a mask of 5, booster number 2 has bit 4,
    /// and 5 &amp; 4 is 4, so true; number 1 has bit 2, and 5 &amp; 2 is 0, so false.
    /// </summary>
    public bool CheckHasShownBoosterUnlockedTutorial(BoosterType boosterType) =>
        (ShowedBoosterUnlockedTutorialBitmask & BitOf(boosterType)) > 0;

    public bool CheckHasReceivedBoosterTutorialReward(BoosterType boosterType) =>
        (ReceivedBoosterTutorialRewardBitmask & BitOf(boosterType)) > 0;

    /// <summary>
    /// This mask lives in MoreInfo, while the two tested above are in BasicInfo.
    /// </summary>
    public bool CheckHasShownBuyBoosterUnlockedAnimation(BoosterType boosterType) =>
        (More.ShowedBuyBoosterUnlockedAnimationsBitmask & BitOf(boosterType)) > 0;

    public void SetShowedBoosterUnlockedTutorialBitmask(BoosterType boosterType)
    {
        // OR adds the bit and leaves those of the other boosters alone, where a plain assignment
        // would forget them. Repeating the call does not alter the mask.
        Basic.ShowedBoosterUnlockedTutorialBitmask |= BitOf(boosterType);
        Save();
    }

    /// <summary>
    /// Records that the reward was received; no booster count changes here.
    /// </summary>
    public void SetHasReceivedBoosterTutorialRewardBitmask(BoosterType boosterType)
    {
        Basic.ReceivedBoosterTutorialRewardBitmask |= BitOf(boosterType);
        Save();
    }

    public void SetShowedBuyBoosterUnlockedAnimationBitmask(BoosterType boosterType)
    {
        More.ShowedBuyBoosterUnlockedAnimationsBitmask |= BitOf(boosterType);
        Save();
    }

    public void SetUpHasShownHiddenFeatureTutorialOnce()
    {
        Basic.HasShownHiddenFeatureTutorialOnce = true;
        Save();
    }

    public void SetUpHasShownHiddenCarTutorialOnce()
    {
        Basic.HasShownHiddenCarTutorialOnce = true;
        Save();
    }

    public void SetUpHasShownVIPFeatureTutorialOnce()
    {
        Basic.HasShownVIPFeatureTutorialOnce = true;
        Save();
    }

    public void SetUpHasShownTutorialQuestOnce()
    {
        Basic.HasShownTutorialQuestOnce = true;
        Save();
    }

    public void SetUpHasShownGarageFeatureTutorialOnce()
    {
        More.HasShownGarageFeatureTutorialOnce = true;
        Save();
    }

    /// <summary>
    /// Takes the state of the tick, so it can be cleared again, whereas the shown flags are just
    /// set to true.
    /// </summary>
    public void SetUpHasTickedGarageFeatureDontShowAgain(bool isTicked)
    {
        More.HasTickedGarageFeatureDontShowAgain = isTicked;
        Save();
    }

    public void SetUpHasShownBonusCoinFeatureTutorialOnce()
    {
        More.HasShownBonusCoinFeatureTutorialOnce = true;
        Save();
    }

    public void SetUpHasTickedBonusCoinFeatureDontShowAgain(bool isTicked)
    {
        More.HasTickedBonusCoinFeatureDontShowAgain = isTicked;
        Save();
    }

    public void SetUpHasShownLunarNewYearStreakComboFeatureTutorialOnce()
    {
        More.HasShownLunarNewYearStreakComboFeatureTutorialOnce = true;
        Save();
    }

    public void SetUpHasTickedLunarNewYearStreakComboFeatureDontShowAgain(bool isTicked)
    {
        More.HasTickedLunarNewYearStreakComboFeatureDontShowAgain = isTicked;
        Save();
    }

    public void SetUpHasShowQuestFeatureUnlockedOnce()
    {
        Basic.HasShowQuestFeatureUnlockedOnce = true;
        // Raised after the flag is set, so a handler that reads it already sees the notice as
        // shown.
        RaiseAndSave(GameActionType.QuestPopupFirstTriggered);
    }

    public void SetUpHasShownWheelOfFortuneFeatureUnlockedOnce()
    {
        More.HasShownLunarNewYearFeatureUnlockedOnce = true;
        RaiseAndSave(GameActionType.WheelOfFortuneTriggered);
    }

    public void SetUpHasShownBestDriverFeatureUnlockedOnce()
    {
        // Unlike the quest and wheel notices, this one raises no game action.
        More.HasShownBestDriverFeatureUnlockedOnce = true;
        Save();
    }

    /// <summary>
    /// Shifts 1 left by the booster's number: 0 gives 1, 3 gives 8. The masks are saved, so a
    /// booster must keep its number or old saves would credit another one. Numbers have to stay
    /// within 0 to 30, where the bit is distinct and positive, as the &gt; 0 tests need.
    /// </summary>
    private static int BitOf(BoosterType boosterType) => 1 << (int)boosterType;
}
