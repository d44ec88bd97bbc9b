/*
 * Binds the combo subscription to its own saved counters, flags and booster rotation in
 * LocalDataManager. SubscriptionElement runs the shared flow on top of them: it moves the rotation
 * on, records the claim, then checks for the end.
 */
namespace Runtime.UI;

/// <summary>Coins and boosters every day.</summary>
public sealed class ComboSubscriptionElement()
    : SubscriptionElement(SellPackType.ComboSubscription, "Store Combo Subscription", "shop/subscription-combo", Palette.Pink)
{
    public override bool CanClaim => Local.CanClaimDailyComboSubscriptionReward;

    protected override bool CanBuy => Local.CanEnableBuyComboSubscriptionPack;

    protected override int DaysSinceClaim => Local.NumberOfClaimDailyComboSubscription;

    protected override int PrivilegesDays => Local.ComboSubscriptionRewardPrivilegesDays;

    protected override int RotationIndex
    {
        get => Local.ComboPackSubscriptionLastRewardClaimedBoosterIndex;
        set => Local.SetUpComboPackSubscriptionLastRewardClaimedBoosterIndex(value);
    }

    protected override void RecordPurchase() => Local.SetUpBoughtComboSubscription();

    protected override void RecordClaim() => Local.SetUpClaimDailyRewardComboSubscription();

    /// <summary>
    /// Called after RecordClaim, so the check sees the claim just made. The base does not call it
    /// after a purchase, although a purchase also records a claim.
    /// </summary>
    protected override void EndIfLastDay() => Local.CheckResetComboSubscriptionAfterClaimedDaily();

    protected override void StartNewDay()
    {
        Local.ResetClaimDailyRewardComboSubscriptionOnTimeCountDownFinished();
        Local.CheckResetComboSubscription();
    }
}
