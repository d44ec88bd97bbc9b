/*
 * Checks what subscriptions pay, day by day, through the Passes window. Start buys the named
 * subscriptions and collects their first rewards, and ComeBackAfter moves the clock and reopens
 * the window. A test then takes a snapshot of the player's coins and boosters, adds what it
 * expects, claims, and compares. The snapshot must come after the purchase and before the claim,
 * or the wrong rewards would be counted.
 */
using Merrow.Engine.Input;
using Runtime.Common.Resource;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Shop;

public sealed class SubscriptionTests
{
    private const string Boosters = "BoosterSubcription";
    private const string Combo = "ComboSubscription";

    /// <summary>
    /// The order matters: a subscription hands out one kind per day in this rotation, and Turn
    /// indexes it by the day since purchase.
    /// </summary>
    private static readonly BoosterType[] s_turns =
        [BoosterType.Sort, BoosterType.Refresh, BoosterType.VipClean, BoosterType.NewVipClean];

    [Fact]
    [Trait("Category", "Slow")]
    public void ASubscriptionPaysForThirtyDaysAndIsThenOnSaleAgain()
    {
        using var game = Start(Boosters);
        // The purchase itself paid day 0, so the claims run from day 1 to day 30. The text counts
        // down from 29 to 0 days left.
        for (int day = 1; day <= 30; day++)
        {
            ComeBackAfter(game, days: 1);
            Assert.Contains($"Rewards for {30 - day} days", game.Texts);
            var expected = Purse.Now.Plus(40, Turn(day, 1));

            game.TapIn(Boosters, "Claim").Tap("Collect");

            Assert.Equal(expected, Purse.Now);
        }

        // The rotation is back at its start and the Buy button is offered again, so a renewal
        // begins like a first purchase.
        Assert.Equal(0, DataManager.Local.BoosterPackSubscriptionLastRewardClaimedBoosterIndex);
        game.TapIn(Boosters, "Buy").CancelPurchase();
    }

    [Fact]
    public void ClaimAllPaysCoinsOnceAndABoosterForEveryMissedDaySummedByKind()
    {
        using var game = Start(Boosters, Combo);
        ComeBackAfter(game, days: 3);
        // Coins are paid once however many days were missed: 25 for the free reward, 40 and 150
        // for the two subscriptions. Boosters are paid for days 1, 2 and 3, which fall on three
        // different kinds, and both subscriptions together give 3 of each.
        var expected = Purse.Now.Plus(25 + 40 + 150, Turn(1, 3), Turn(2, 3), Turn(3, 3));

        game.Tap("Claim All").WaitForModal(ModalKeys.PackSubscriptionReward);
        // One tile per kind is expected, each showing the summed amount, rather than a tile per
        // day and subscription.
        Assert.Equal(3, game.Texts.Count(text => text == "x3"));
        game.Tap("Collect");

        Assert.Equal(expected, Purse.Now);
        Assert.False(game.CanTap("Claim All") || game.CanTap("Claim"));
    }

    [Fact]
    public void MidnightReopensTheClaimsWithTheSameBooster()
    {
        using var game = Start(Boosters).TapIn("Free reward", "Claim");
        var expected = Purse.Now.Plus(25 + 40, Turn(0, 1));

        // Twelve hours cross midnight but are less than a full day since the purchase. The claims
        // reopen, yet the booster is still that of turn 0.
        game.WallClock.Advance(TimeSpan.FromHours(12));
        game.Play(2.5f);
        game.Tap("Claim All");

        Assert.Equal(expected, Purse.Now);
    }

    [Fact]
    public void WhatWasNotClaimedInTimeIsLost()
    {
        using var game = Start(Combo);
        // On day 31 the thirty paid days are over, so Claim All yields the free 25 coins alone and
        // the subscription is for sale again.
        ComeBackAfter(game, days: 31);
        var expected = Purse.Now.Plus(25);

        game.Tap("Claim All").Tap("Collect").TapIn(Combo, "Buy").CancelPurchase();

        Assert.Equal(expected, Purse.Now);
    }

    [Fact]
    public void ARewardIsGrantedEvenWhenItsPopupIsSkipped()
    {
        using var game = TestGame.StartShopping().Tap("Passes").TapIn("CoinSubscription", "Buy");
        var expected = Purse.Now.Plus(800 + 120);
        // A reward popup is already open when the store answers. The purchase must then pay its
        // 800 + 120 coins without stacking a second popup, as the list of windows shows.
        game.Open(ModalKeys.PackSubscriptionReward, new PackSubcriptionRewardModalData(0, 0, []));

        game.ConfirmPurchase();
        game.Play(1);

        Assert.Equal([ModalKeys.PackSubscription, ModalKeys.PackSubscriptionReward], game.Modals);
        Assert.Equal(expected, Purse.Now);
    }

    [Theory]
    [InlineData("Passes", "_subscription")]
    [InlineData("Quests", "_daily_quest")]
    public void ClosingByTheBackKeyIsReportedLikeTheButton(string icon, string feature)
    {
        // The first visit is closed by its button and the second by the Escape key, so two equal
        // close reports are expected.
        using var game = TestGame.StartWithEveryIcon().Tap(icon).Tap("Close").Tap(icon);

        game.Run.Input.PressKey(Key.Escape);
        game.Play(1);

        Assert.Empty(game.Modals);
        Assert.Equal(2, game.Events("feature_track").Count(line => line.Contains($"action_name=_close feature_name={feature}")));
    }

    /// <summary>
    /// The remainder wraps the rotation around: day 5 gives 5 % 4 = 1, which is Refresh.
    /// </summary>
    private static BoosterData Turn(int day, int amount) => new(s_turns[day % s_turns.Length], amount);

    /// <summary>
    /// Returns with Passes still open and every first reward collected; the caller owns the game
    /// and disposes of it.
    /// </summary>
    private static TestGame Start(params string[] subscriptions)
    {
        var game = TestGame.StartShopping().Tap("Passes");
        foreach (string subscription in subscriptions)
        {
            game.TapIn(subscription, "Buy").ConfirmPurchase();
            game.Tap("Collect");
        }

        return game;
    }

    /// <summary>
    /// Passes must be the open window when this is called. It is closed before the clock moves, so
    /// the days pass while the player is away, and popups that came up meanwhile are dismissed
    /// before it is opened again.
    /// </summary>
    private static void ComeBackAfter(TestGame game, int days)
    {
        game.Tap("Close").WallClock.Advance(TimeSpan.FromDays(days));
        game.Play(3);
        game.DismissPopups().Tap("Passes");
    }
}
