/*
 * Ties the coin subscription's purchase, claim and expiry to its own entries in LocalDataManager,
 * while SubscriptionElement decides when to call them. RotationIndex is not overridden here, so it
 * stays in the base's in-memory property and starts at 0 for a new element.
 */
namespace Runtime.UI;

/// <summary>Coins every day.</summary>
public sealed class CoinSubscriptionElement()
    : SubscriptionElement(SellPackType.CoinSubscription, "Store Coin Subscription", "shop/subscription-coin", Palette.Orange)
{
    public override bool CanClaim => Local.CanClaimDailyCoinSubscriptionReward;

    protected override bool CanBuy => Local.CanEnableBuyCoinSubscriptionPack;

    protected override int DaysSinceClaim => Local.NumberOfClaimDailyCoinSubscription;

    protected override int PrivilegesDays => Local.CoinSubscriptionRewardPrivilegesDays;

    protected override void RecordPurchase() => Local.SetUpBoughtCoinSubscription();

    protected override void RecordClaim() => Local.SetUpClaimDailyRewardCoinSubscription();

    protected override void EndIfLastDay() => Local.CheckResetCoinSubscriptionAfterClaimedDaily();

    /// <summary>
    /// The claim is reopened before the end of the subscription is checked, and the base redraws
    /// the buttons from the outcome of both.
    /// </summary>
    protected override void StartNewDay()
    {
        Local.ResetClaimDailyRewardCoinSubscriptionOnTimeCountDownFinished();
        Local.CheckResetCoinSubscription();
    }
}
