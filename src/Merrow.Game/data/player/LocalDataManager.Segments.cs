/*
 * Keeps the player's audience and decides when it changes. SetUpAdjustSegmentationType places the
 * player first; until then the rechecks and the purchase stamp do nothing. RecheckUserSegmentation
 * runs the ordinary rules and RecheckBLDD7UserSegmentation those for D7 players, and both leave
 * the purchase audience through MoveToAdsAudience. Being in that audience takes two flags:
 * IsIAPUser set and HasSetToIAAUserForever not set. Several values from remote config are accepted
 * once, guarded by saved flags.
 */
using Analytics;
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The player's audience (ads, purchase, or its D7 variant), which chooses level sets, prices and offers.
public sealed partial class LocalDataManager
{
    /// <summary>The variant of the purchase audience that plays the D7 level set.</summary>
    public const int D7UserType = 1;

    /// <summary>
    /// The stamp that HasCountedPurchase reads as no purchase.
    /// </summary>
    private const int NoPurchaseMark = 1;
    private const int LastFirstAdLevel = 4;
    private const float LowFirstAdRevenue = 0.0087f;
    private const int FirstD7RecheckLevel = 10;
    private const int D7RecheckReplays = 3;

    public bool IsInIAPScenario => Basic.IsIAPUser && !Basic.HasSetToIAAUserForever;
    public bool IsInIAPScenarioD7 => IsInIAPScenario && Basic.IsIAPUserType == D7UserType;
    public bool IsIAPDiscountUser => FeatureUnlockChecker.IsIAPDiscountUserUnlock() && Basic.IsIAPDiscountUser;
    public AdjustSegmentationType AdjustSegmentationType => Basic.AdjustSegmentationType;
    public bool HasSegmentedByAdjustOnce => Basic.HasSegmentedByAdjustOnce;
    public bool HasSetToIAAUserForever => Basic.HasSetToIAAUserForever;
    public bool HasBoughtRemoveAds => Basic.HasBoughtRemoveAds;
    public bool OverrideUseBLDD7Level => More.OverrideUseBLDD7Level;
    public bool HasSetIsInIAPScenarioOnce => More.HasSetIsInIAPScenarioOnce;
    public bool HasSetIsInIAAScenarioOnce => More.HasSetIsInIAAScenarioOnce;
    public int LatestPurchasedIAPMarkedLevel => Basic.LatestPurchasedIAPMarkedLevel;

    private bool HasCountedPurchase => LatestPurchasedIAPMarkedLevel != NoPurchaseMark;

    public void SetUpAdjustSegmentationType(AdjustSegmentationType adjustSegmentationType, string? campaignName)
    {
        var isIAPUser = adjustSegmentationType is AdjustSegmentationType.BLD or AdjustSegmentationType.BLD_D7;
        // Compared before IsIAPUser is overwritten; afterwards the two would always be equal and
        // the switch would never be announced.
        var hasSwitched = isIAPUser != Basic.IsIAPUser;
        Basic.IsIAPUser = isIAPUser;
        Basic.SegmentedCampaignName = campaignName;
        Basic.AdjustSegmentationType = adjustSegmentationType;
        Basic.HasSegmentedByAdjustOnce = true;
        // An ads segment sets the permanent flag, while a purchase segment leaves an earlier one
        // in place. Such a player has IsIAPUser set but is still outside IsInIAPScenario.
        Basic.HasSetToIAAUserForever |= !isIAPUser;
        Save();
        PlayerReports.LogAudienceStart(adjustSegmentationType, campaignName);

        // Last, because the screens rebuild their offers from the segment they find.
        if (hasSwitched)
            Raise(GameActionType.IAPUserSwitched);
    }

    public void SwitchIAPUserStatus(bool isIAPUser)
    {
        if (isIAPUser == Basic.IsIAPUser)
            return;

        Basic.IsIAPUser = isIAPUser;
        PlayerReports.LogAudienceSwitch(isIAPUser, Basic.SegmentedCampaignName);
        RaiseAndSave(GameActionType.IAPUserSwitched);
    }

    public void SetUpHasSetToIAAUserForever(bool isIAAUserForever)
    {
        if (isIAAUserForever == HasSetToIAAUserForever)
            return;

        // A plain assignment, so this method can also clear the flag, which the server merge and
        // the segmentation cannot.
        Basic.HasSetToIAAUserForever = isIAAUserForever;
        Save();
    }

    public void SetUpIsIAPUserTypeFromRemoteConfig(int type)
    {
        // The first remote value wins. SetUpIsIAPUserType ignores this guard and can still change
        // the type later; its save also stores the flag set here.
        if (Basic.HasSetIsIAPUserType)
            return;

        Basic.HasSetIsIAPUserType = true;
        SetUpIsIAPUserType(type);
    }

    public void SetUpIsIAPUserType(int type)
    {
        Basic.IsIAPUserType = type;
        Save();
    }

    public void SetUpIAPDiscountUserFromRemoteConfig(bool isIAPDiscountUser)
    {
        if (Basic.HasSetIAPDiscountUserOnce)
            return;

        Basic.HasSetIAPDiscountUserOnce = true;
        SetUpIAPDiscountUser(isIAPDiscountUser);
    }

    public void SetUpIAPDiscountUser(bool isIAPDiscountUser)
    {
        Basic.IsIAPDiscountUser = isIAPDiscountUser;
        Save();
    }

    public void SetUpIsInIAPScenarioFromRemoteConfig()
    {
        if (HasSetIsInIAPScenarioOnce)
            return;

        More.HasSetIsInIAPScenarioOnce = true;
        Save();
    }

    public void SetUpIsInIAAScenarioFromRemoteConfig()
    {
        if (HasSetIsInIAAScenarioOnce)
            return;

        More.HasSetIsInIAAScenarioOnce = true;
        Save();
    }

    public void SetUpOverrideUseBLDD7Level(bool state)
    {
        if (state == OverrideUseBLDD7Level)
            return;

        More.OverrideUseBLDD7Level = state;
        Save();
    }

    public void SetUpHasBoughtRemoveAds()
    {
        // Keeps the event from being raised again for a player who already owns the pack.
        if (HasBoughtRemoveAds)
            return;

        Basic.HasBoughtRemoveAds = true;
        RaiseAndSave(GameActionType.RemoveAdsPackBought);
    }

    /// <summary>Stamps the level of a purchase, which keeps the player in the purchase audience for a while.</summary>
    public void UpdateLatestIAPPurchasedDate(string iapIdBought)
    {
        if (!HasSegmentedByAdjustOnce || !IsInIAPScenario)
            return;

        // For D7 players, products on this list leave the stamp alone, so buying one does not
        // count as a purchase in the rechecks.
        if (IsInIAPScenarioD7 && IAPControl.GetIAPExclusivelyNotChangeUserSegment().Contains(iapIdBought))
            return;

        // What is stored is the current level, not a date; RecheckUserSegmentation measures the
        // distance from it in levels.
        Basic.LatestPurchasedIAPMarkedLevel = RealCurrentLevel;
        Save();
    }

    /// <summary>After a level: moves a player who does not buy to the ads audience for good.</summary>
    public void RecheckUserSegmentation()
    {
        if (!HasSegmentedByAdjustOnce)
            return;

        // Must come before the next check. A player moved by RecheckBLDD7UserSegmentation already
        // has the permanent flag, so the method would return there and the override would never
        // end.
        if (OverrideUseBLDD7Level)
            EndD7LevelOverride();
        if (HasSetToIAAUserForever || IsInIAPScenarioD7)
            return;

        if (IsUsingNewSwitchBLDtoIAALogic)
        {
            // Under the new rule a single counted purchase keeps the player here, whatever the
            // first ad earned.
            if (!HasCountedPurchase && HasFirstAdEarnedLittle())
                MoveToAdsAudience();
        }
        else if (RealCurrentLevel - LatestPurchasedIAPMarkedLevel > Constant.USER_RESEGMENT_LEVELS_COUNT)
        {
            // The distance must exceed the limit. With a limit of N and a purchase stamped at
            // level 5, the player stays through level 5 + N and moves at the next one.
            MoveToAdsAudience();
        }
        else
        {
            // Still within the distance, so a player who had been switched off returns to the
            // purchase audience. For one already there the call does nothing.
            SwitchIAPUserStatus(true);
        }
    }

    /// <summary>After a replay: a D7 player who is stuck and never bought moves on, but finishes this level first.</summary>
    public void RecheckBLDD7UserSegmentation()
    {
        // Both conditions are needed: 3 losses at level 10 count as stuck, 5 losses at level 9 do
        // not.
        var isStuck = RealCurrentLevel >= FirstD7RecheckLevel && DataManager.Transitioned.NumberOfTimesLost >= D7RecheckReplays;
        if (!HasSegmentedByAdjustOnce || !IsInIAPScenarioD7 || HasCountedPurchase || !isStuck)
            return;

        // Set before the move, because the move raises the switch event and its listeners should
        // find the override in place. It lasts until the next RecheckUserSegmentation.
        SetUpOverrideUseBLDD7Level(true);
        MoveToAdsAudience();
    }

    private bool HasFirstAdEarnedLittle()
    {
        // A negative revenue decides only at level 4 exactly. Otherwise the level must be 4 or
        // lower and the revenue above 0 and at most 0.0087: at level 3, 0.005 gives true, while 0
        // and 0.01 give false.
        var revenue = DataManager.Transitioned.FirstAdsECPM;
        return revenue < 0
            ? RealCurrentLevel == LastFirstAdLevel
            : RealCurrentLevel <= LastFirstAdLevel && revenue is > 0 and <= LowFirstAdRevenue;
    }

    private void MoveToAdsAudience()
    {
        // Both calls are needed. The first switches and announces the audience; without the
        // second, a later recheck could switch the player back.
        SwitchIAPUserStatus(false);
        SetUpHasSetToIAAUserForever(true);
    }

    private void EndD7LevelOverride()
    {
        SetUpOverrideUseBLDD7Level(false);
        FirebaseManager.Instance.InitializeFeatureUnlockedValueData();
        // The event is held back until the game director has initialized; the cleared override is
        // saved either way.
        if (GameDirector.HasInitialized)
            Raise(GameActionType.IAPScenarioTriggered);
    }
}
