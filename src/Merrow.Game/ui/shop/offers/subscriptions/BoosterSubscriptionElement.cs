/*
 * Keeps the booster subscription's state in LocalDataManager and leaves all claim and display
 * logic to SubscriptionElement. The base reads these properties to choose buttons and boosters,
 * and calls the Record, End and Start methods in a fixed order.
 */
namespace Runtime.UI;

/// <summary>A booster every day, with a few coins.</summary>
public sealed class BoosterSubscriptionElement() : SubscriptionElement(
    SellPackType.BoosterSubcription, "Store Booster Subscription", "shop/subscription-booster", Palette.Blue)
{
    public override bool CanClaim => Local.CanClaimDailyBoosterSubscriptionReward;

    protected override bool CanBuy => Local.CanEnableBuyBoosterSubscriptionPack;

    protected override int DaysSinceClaim => Local.NumberOfClaimDailyBoosterSubscription;

    protected override int PrivilegesDays => Local.BoosterSubscriptionRewardPrivilegesDays;

    /// <summary>
    /// Saved with the player's data, so the rotation goes on after the popup is rebuilt. With three
    /// boosters, index 2 and DaysSinceClaim 2, a claim pays turns 3 and 4, which are places 0 and
    /// 1, and then stores 1.
    /// </summary>
    protected override int RotationIndex
    {
        get => Local.BoosterPackSubscriptionLastRewardClaimedBoosterIndex;
        set => Local.SetUpBoosterPackSubscriptionLastRewardClaimedBoosterIndex(value);
    }

    protected override void RecordPurchase() => Local.SetUpBoughtBoosterSubscription();

    protected override void RecordClaim() => Local.SetUpClaimDailyRewardBoosterSubscription();

    protected override void EndIfLastDay() => Local.CheckResetBoosterSubscriptionAfterClaimedDaily();

    protected override void StartNewDay()
    {
        Local.ResetClaimDailyRewardBoosterSubscriptionOnTimeCountDownFinished();
        Local.CheckResetBoosterSubscription();
    }
}
