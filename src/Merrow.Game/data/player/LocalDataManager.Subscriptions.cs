/*
 * Records when each paid plan was bought and last claimed, and when the free reward was claimed.
 * The public members name one plan each and pass it to Buy, SetClaimTime, EndIfExpired or
 * EndIfLastDay. These read the plan's two times through the indexer as a Subscription, change them
 * and assign them back, which saves. Messages are sent separately, and not by every change.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The three paid subscriptions, which follow the same rules, and the free daily reward beside them.
public sealed partial class LocalDataManager
{
    public bool CanShowPackSubscription => FeatureUnlockChecker.IsPackSubscriptionUnlocked();
    public bool HasShowPackSubscriptionFeatureUnlockedOnce => More.HasShowPackSubscriptionFeatureUnlockedOnce;
    /// <summary>
    /// The free reward has no purchase and so no start time; its claim time alone decides whether
    /// it is due.
    /// </summary>
    public bool CanClaimDailyFreeSubscriptionReward => Subscription.IsClaimDue(More.FreePackSubscriptionClaimedTime);

    public bool CanEnableBuyCoinSubscriptionPack => this[Plan.Coin].IsBuyable;
    public bool CanClaimDailyCoinSubscriptionReward => this[Plan.Coin].CanClaim;
    public int CoinSubscriptionRewardPrivilegesDays => this[Plan.Coin].PrivilegeDays;
    public int NumberOfClaimDailyCoinSubscription => this[Plan.Coin].DaysSinceClaim;

    public bool CanEnableBuyBoosterSubscriptionPack => this[Plan.Booster].IsBuyable;
    public bool CanClaimDailyBoosterSubscriptionReward => this[Plan.Booster].CanClaim;
    public int BoosterSubscriptionRewardPrivilegesDays => this[Plan.Booster].PrivilegeDays;
    public int NumberOfClaimDailyBoosterSubscription => this[Plan.Booster].DaysSinceClaim;

    public bool CanEnableBuyComboSubscriptionPack => this[Plan.Combo].IsBuyable;
    public bool CanClaimDailyComboSubscriptionReward => this[Plan.Combo].CanClaim;
    public int ComboSubscriptionRewardPrivilegesDays => this[Plan.Combo].PrivilegeDays;
    public int NumberOfClaimDailyComboSubscription => this[Plan.Combo].DaysSinceClaim;

    public int BoosterPackSubscriptionLastRewardClaimedBoosterIndex => More.BoosterPackSubscriptionLastRewardClaimedBoosterIndex;
    public int ComboPackSubscriptionLastRewardClaimedBoosterIndex => More.ComboPackSubscriptionLastRewardClaimedBoosterIndex;

    /// <summary>The two saved times of a plan. Setting them asks for a save.</summary>
    private Subscription this[Plan plan]
    {
        // The last arm serves Combo, as does the final else in the setter. A new plan needs its
        // own branch in both, or it would share the combo times.
        get => plan switch
        {
            Plan.Coin => new(More.CoinPackSubscriptionStartTime, More.CoinPackSubscriptionClaimedTime),
            Plan.Booster => new(More.BoosterPackSubscriptionStartTime, More.BoosterPackSubscriptionClaimedTime),
            _ => new(More.ComboPackSubscriptionStartTime, More.ComboPackSubscriptionClaimedTime),
        };
        // The value is taken apart as start, then claim, so the fields on the left must keep that
        // order. Assigning a whole Subscription stores both times with one save.
        set
        {
            if (plan == Plan.Coin)
                (More.CoinPackSubscriptionStartTime, More.CoinPackSubscriptionClaimedTime) = value;
            else if (plan == Plan.Booster)
                (More.BoosterPackSubscriptionStartTime, More.BoosterPackSubscriptionClaimedTime) = value;
            else
                (More.ComboPackSubscriptionStartTime, More.ComboPackSubscriptionClaimedTime) = value;
            Save();
        }
    }

    public void SetUpBoughtCoinSubscription() => Buy(Plan.Coin);
    public void SetUpClaimDailyRewardCoinSubscription() => SetClaimTime(Plan.Coin, Now);
    /// <summary>
    /// Zero replaces the time of the last claim. The start is left alone, so the paid period goes
    /// on unchanged.
    /// </summary>
    public void ResetClaimDailyRewardCoinSubscriptionOnTimeCountDownFinished() => SetClaimTime(Plan.Coin, 0);
    /// <summary>
    /// The two checks differ. This one ends a plan that has expired and announces it; the one after
    /// a claim ends a plan with no days left, sends no message and clears the booster index where
    /// the plan has one.
    /// </summary>
    public void CheckResetCoinSubscription() => EndIfExpired(Plan.Coin);
    public void CheckResetCoinSubscriptionAfterClaimedDaily() => EndIfLastDay(Plan.Coin);

    public void SetUpBoughtBoosterSubscription() => Buy(Plan.Booster);
    public void SetUpClaimDailyRewardBoosterSubscription() => SetClaimTime(Plan.Booster, Now);
    public void ResetClaimDailyRewardBoosterSubscriptionOnTimeCountDownFinished() => SetClaimTime(Plan.Booster, 0);
    public void CheckResetBoosterSubscription() => EndIfExpired(Plan.Booster);
    public void CheckResetBoosterSubscriptionAfterClaimedDaily() => EndIfLastDay(Plan.Booster);

    public void SetUpBoughtComboSubscription() => Buy(Plan.Combo);
    public void SetUpClaimDailyRewardComboSubscription() => SetClaimTime(Plan.Combo, Now);
    public void ResetClaimDailyRewardComboSubscriptionOnTimeCountDownFinished() => SetClaimTime(Plan.Combo, 0);
    public void CheckResetComboSubscription() => EndIfExpired(Plan.Combo);
    public void CheckResetComboSubscriptionAfterClaimedDaily() => EndIfLastDay(Plan.Combo);

    public void CheckResetPacksSubscription()
    {
        CheckResetCoinSubscription();
        CheckResetBoosterSubscription();
        CheckResetComboSubscription();
    }

    public void SetUpClaimDailyFreeSubscription()
    {
        // The free reward is not a Plan, so it bypasses the indexer and has to save and publish by
        // itself.
        More.FreePackSubscriptionClaimedTime = Now;
        SaveAndPublish(DataUpdatedType.DailyFreeSubscription);
    }

    public void ResetClaimDailyFreeSubscriptionOnTimeCountDownFinished()
    {
        More.FreePackSubscriptionClaimedTime = 0;
        SaveAndPublish(DataUpdatedType.DailyFreeSubscription);
    }

    public void SetUpBoosterPackSubscriptionLastRewardClaimedBoosterIndex(int index)
    {
        More.BoosterPackSubscriptionLastRewardClaimedBoosterIndex = index;
        Save();
    }

    public void SetUpComboPackSubscriptionLastRewardClaimedBoosterIndex(int index)
    {
        More.ComboPackSubscriptionLastRewardClaimedBoosterIndex = index;
        Save();
    }

    public void SetUpHasShowPackSubscriptionFeatureUnlockedOnce()
    {
        More.HasShowPackSubscriptionFeatureUnlockedOnce = true;
        RaiseAndSave(GameActionType.SubscriptionPackTriggered);
    }

    /// <summary>
    /// Only the start changes; an earlier claim time is carried over. The plan is saved through the
    /// indexer, but no message is published.
    /// </summary>
    private void Buy(Plan plan) => this[plan] = this[plan] with { Start = Now };

    private void SetClaimTime(Plan plan, long time)
    {
        // A with expression makes a changed copy, so it has to be assigned back to reach the save.
        // That happens before the message, so listeners read the new claim time.
        this[plan] = this[plan] with { Claim = time };
        Publish((DataUpdatedType)plan);
    }

    private void EndIfExpired(Plan plan)
    {
        if (!this[plan].HasExpired)
            return;

        // The default value clears both times, start and claim, leaving the plan as if it had not
        // been bought.
        this[plan] = default;
        Publish((DataUpdatedType)plan);
    }

    private void EndIfLastDay(Plan plan)
    {
        if (this[plan].PrivilegeDays != 0)
            return;

        this[plan] = default;
        // The coin plan has no booster index, so there is nothing more to clear for it.
        if (plan == Plan.Booster)
            More.BoosterPackSubscriptionLastRewardClaimedBoosterIndex = 0;
        else if (plan == Plan.Combo)
            More.ComboPackSubscriptionLastRewardClaimedBoosterIndex = 0;
    }

    /// <summary>A paid subscription, numbered as the message that announces its changes.</summary>
    private enum Plan
    {
        /// <summary>
        /// The numbers must stay equal to the messages, because SetClaimTime and EndIfExpired cast
        /// a plan straight to DataUpdatedType. With a different number, a change would be announced
        /// under the wrong message.
        /// </summary>
        Coin = DataUpdatedType.DailyCoinSubscription,
        Booster = DataUpdatedType.DailyBoosterSubscription,
        Combo = DataUpdatedType.DailyComboSubscription,
    }
}
