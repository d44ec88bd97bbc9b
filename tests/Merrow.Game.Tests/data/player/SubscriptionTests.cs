/*
 * Checks the daily rewards of the booster, coin, combo and free subscriptions, with the booster
 * one as the main example. Subscribed buys it at the start of the test and claims the first day,
 * and each test then moves the clock and reads the Boosters tuple. Days are whole spans of 24
 * hours since the purchase, not calendar days, unless a countdown method releases the claim
 * earlier.
 */
using Runtime.Definition;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Data;

public sealed class SubscriptionTests
{
    private static (bool Buyable, bool Claimable, int DaysLeft, int DaysUnclaimed) Boosters => (
        Player.CanEnableBuyBoosterSubscriptionPack,
        Player.CanClaimDailyBoosterSubscriptionReward,
        Player.BoosterSubscriptionRewardPrivilegesDays,
        Player.NumberOfClaimDailyBoosterSubscription);

    /// <summary>
    /// Day 0 is already claimed, so one full day leaves 30 - 1 = 29 days and one unclaimed. The
    /// last second of day 30 still allows a claim with 0 left; a second later the pack can be
    /// bought again. A clock set back before the purchase counts as day 0.
    /// </summary>
    [Theory]
    [InlineData(Day - 1, false, false, 30, 0)]
    [InlineData(Day, false, true, 29, 1)]
    [InlineData(31 * Day - 1, false, true, 0, 30)]
    [InlineData(31 * Day, true, false, 30, 0)]
    [InlineData(-5 * Day, false, false, 30, 0)]
    public void ASubscriptionCountsWholeDaysFromItsPurchase(long time, bool buyable, bool claimable, int daysLeft, int unclaimed)
    {
        using var run = Subscribed();

        run.RestartAt(time);

        Assert.Equal((buyable, claimable, daysLeft, unclaimed), Boosters);
        Assert.True(Player.CanEnableBuyCoinSubscriptionPack && Player.CanEnableBuyComboSubscriptionPack);
    }

    /// <summary>
    /// A claim on day 29 leaves one more to come and keeps the rotation at 2. The claim on day 30
    /// is the last, so it ends the subscription and sets the rotation to 0.
    /// </summary>
    [Theory]
    [InlineData(29, false, 2)]
    [InlineData(30, true, 0)]
    public void TheLastClaimEndsItAndItsRotation(int day, bool hasEnded, int rotation)
    {
        using var run = Subscribed();
        run.RestartAt(day * Day);

        Player.SetUpClaimDailyRewardBoosterSubscription();
        Player.CheckResetBoosterSubscriptionAfterClaimedDaily();

        run.RestartAt(day * Day);
        Assert.Equal((hasEnded, rotation), (Boosters.Buyable, Player.BoosterPackSubscriptionLastRewardClaimedBoosterIndex));
    }

    [Fact]
    public void AnExpiredOneIsClearedOnceAndKeepsItsRotation()
    {
        using var run = Subscribed();
        run.MoveTo(Day);
        Player.SetUpBoughtComboSubscription();
        run.RestartAt(31 * Day);

        Player.CheckResetPacksSubscription();
        Player.CheckResetPacksSubscription();

        Assert.Equal([DataUpdatedType.DailyBoosterSubscription], run.Messages);
        Assert.Equal(2, Player.BoosterPackSubscriptionLastRewardClaimedBoosterIndex);
        // Bought a day later, the combo is only 30 days old and still runs, so the check must
        // clear one subscription without the other.
        Assert.False(Player.CanEnableBuyComboSubscriptionPack);
    }

    [Fact]
    public void TheMidnightCountdownFreesAClaimEarly()
    {
        using var run = Subscribed();
        Player.SetUpClaimDailyFreeSubscription();
        run.RestartAt(Midnight);
        // Midnight is only twelve hours after the claim, so by whole days it is still too early.
        Assert.False(Boosters.Claimable || Player.CanClaimDailyFreeSubscriptionReward);

        Player.ResetClaimDailyRewardBoosterSubscriptionOnTimeCountDownFinished();
        Player.ResetClaimDailyFreeSubscriptionOnTimeCountDownFinished();

        Assert.True(Boosters.Claimable && Player.CanClaimDailyFreeSubscriptionReward);
    }

    private static PlayerRun Subscribed()
    {
        var run = new PlayerRun();
        Player.SetUpBoosterPackSubscriptionLastRewardClaimedBoosterIndex(2);
        Player.SetUpBoughtBoosterSubscription();
        // Uses up the reward of day 0, so the tests start with nothing to claim.
        Player.SetUpClaimDailyRewardBoosterSubscription();
        return run;
    }
}
