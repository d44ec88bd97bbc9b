/*
 * Spins the wheel, fills its dynamite from ads, packs and a sale, and moves the clock during each
 * of these. Dynamite is the price of a spin, and it is deducted when the wheel stops, together
 * with the prize, so tests wait for the balance to change. Since prizes are random, winnings are
 * measured as coins and boosters added up and compared with the tile under the pointer.
 */
using Runtime.Art;
using Runtime.Config;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.UI;

public class WheelTests
{
    private static LocalDataManager Player => DataManager.Local;

    /// <summary>
    /// Summing over every kind lets a test notice a win without knowing which booster it was.
    /// </summary>
    private static int Boosters => Enum.GetValues<BoosterType>().Sum(Player.GetBoosters);

    [Fact]
    public void Every_turn_stops_on_the_slot_it_pays_and_costs_its_own_price()
    {
        using var game = TestGame.StartAtWheel(1100);

        // The balances left give the rising prices 50, 100, 150, 200, 300 and 300, which add up to
        // the 1100 at the start.
        foreach (var left in (int[])[1050, 950, 800, 600, 300, 0])
        {
            var before = game.Coins + Boosters;
            // The second tap falls into the running spin and must neither start nor charge another
            // one.
            game.Tap("Spin").Tap("Spin").PlayUntil(() => Player.WheelOfFortune_CurrentDynamite == left, limitSeconds: 11);

            // The pointer is read as soon as the price is paid, when the wheel has stopped on its
            // slot; the time played next lets the win finish before another spin.
            Assert.Equal(UnderPointer(game), $"x{game.Coins + Boosters - before}");
            game.Play(4);
        }

        // The refused seventh spin must not be reported, so six reports remain.
        Assert.Contains("Not enough dynamite!", game.Tap("Spin").Texts);
        Assert.Equal(6, game.Events("feature_track").Count(line => line.Contains("action_name=_spin")));
    }

    [Fact]
    public void The_first_slot_whose_running_weight_reaches_the_roll_wins()
    {
        using var game = TestGame.StartAtWheel(0);
        var wheel = game.Run.Scene.Find<WheelOfFortuneElement>()!;
        // The running weights are 0, 1, 1, 2 and 3. Roll 0 stops at slot 0, roll 1 at slot 1 and
        // roll 2 at slot 3. Slot 2 adds nothing to slot 1's sum and is never reached first, and
        // slot 4 would need a roll of 3.
        int[] weights = [0, 1, 0, 1, 1];
        var winners = new SortedSet<int>();

        // A hundred spins make it practically certain that each of the three rolls turns up.
        for (var spin = 0; spin < 100; spin++)
        {
            wheel.Initialize([.. weights.Select((weight, id) => new WheelOfFortuneConfigItem(id, weight, "C", 1, Icons.Coin))]);
            winners.Add(wheel.SpinTheWheel(() => { })!.rewardId);
            // The spin is stopped at once, as the winner is already known and the wheel is needed
            // for the next round.
            wheel.StopSpinning();
        }

        // The rolls are 0, 1 and 2: the first slot gains a roll, and the last loses one.
        Assert.Equal([0, 1, 3], winners);
    }

    [Fact]
    public void A_day_that_ends_during_a_spin_waits_for_it_to_be_paid_for_and_to_pay()
    {
        using var game = TestGame.StartAtWheel(450);
        // Four spins counted beforehand make the next one the fifth, which costs 300.
        for (var turn = 0; turn < 4; turn++)
            Player.IncreaseWheelOfFortuneSpinCount();

        // Reopening the wheel lets it pick up the raised count before the spin.
        game.Tap("Close").Tap("Wheel").Tap("Spin").WallClock.Advance(TimeSpan.FromDays(1));
        game.PlayUntil(() => game.Coins + Boosters > 0, limitSeconds: 11);
        // 450 - 300 = 150: the spin keeps the price it started with although the day has changed.
        // Only afterwards is the count reset and the price back at 50.
        Assert.Equal((150, $"x{game.Coins + Boosters}"), (Player.WheelOfFortune_CurrentDynamite, UnderPointer(game)));

        game.Play(4);
        Assert.Equal(0, Player.WheelOfFortune_CurrentSpinCount);
        Assert.Contains(game.Texts, text => text.EndsWith(" 150/50", StringComparison.Ordinal));
    }

    [Fact]
    public void An_advertisement_that_outlasts_the_wheel_pays_and_leaves_no_countdown_behind()
    {
        using var game = TestGame.StartAtWheel(0).WaitForAds();
        // One of the day's two ads counts as watched, and the five minutes after it have to pass
        // before Free can be tapped.
        Player.IncreaseWheelOfFortuneDynamiteWatchCount();
        game.WallClock.Advance(TimeSpan.FromMinutes(5));

        game.Tap("Shop").Tap("Free");
        // The windows are removed while the ad is still showing, so its reward arrives with no
        // wheel to receive it.
        ScreenNavigator.Instance.PopAllModals();
        game.WatchAd().WallClock.Advance(TimeSpan.FromDays(1));
        game.Play(3);

        // The ad pays 25 and raises the count to 2. The count is still 2 a day later, since no
        // countdown of the closed wheel is left to reset it.
        Assert.Equal((25, 2), (Player.WheelOfFortune_CurrentDynamite, Player.WheelOfFortune_DynamiteWatchCount));
    }

    [Fact]
    public void The_last_pack_of_the_shop_can_be_reached_and_bought()
    {
        using var game = TestGame.StartAtWheel(0).Tap("Shop");
        var reward = IAPControl.GetStoreConfigItem(SellPackType.SupremeLuckPack).GetReward();

        // The restart shows that the contents of the pack were saved; nothing else has paid, so
        // the balances equal the configured reward.
        game.Buy(SellPackType.SupremeLuckPack).Restart();

        Assert.Equal((reward.rewardExtra, reward.rewardCoin), (Player.WheelOfFortune_CurrentDynamite, game.Coins));
    }

    [Fact]
    public void A_tier_lists_each_of_its_prizes_once_and_folds_away()
    {
        using var game = TestGame.StartAtWheel(0).Tap("Prizes");
        var tierA = game.Run.Scene.All<WheelOfFortuneMoreInfoElement>().ElementAt(1);

        Assert.Equal(["x200", "x400", "x2", "x2", "x2", "x2"], Amounts());
        game.Tap("Tier A");
        Assert.Empty(Amounts());

        // The query runs anew on each call, so the second check sees the tiles that remain after
        // folding.
        IEnumerable<string> Amounts() => tierA.Object.AllInChildren<RewardTile>().Select(tile => tile.Amount.Text);
    }

    [Fact]
    public void A_spin_is_voided_by_closing_but_runs_on_behind_the_shop()
    {
        using var game = TestGame.StartAtWheel(50);

        // Twelve seconds are longer than a spin takes, so an unchanged balance means that the spin
        // was dropped, not that it is still running. The 50 dynamite is kept and pays for the next
        // spin.
        game.Tap("Spin").Tap("Close").Play(12);
        Assert.Equal((50, 0), (Player.WheelOfFortune_CurrentDynamite, game.Coins + Boosters));

        game.Tap("Wheel").Tap("Spin").Tap("Shop").Play(12);
        // Opening the shop covers the wheel without closing it, so this spin finishes, costs its
        // 50 and pays.
        Assert.Equal(0, Player.WheelOfFortune_CurrentDynamite);
        Assert.NotEqual(0, game.Coins + Boosters);
    }

    [Fact]
    public void Two_advertisements_a_day_give_dynamite_five_minutes_apart_and_the_next_day_returns_to_the_wheel()
    {
        using var game = TestGame.StartAtWheel(0).WaitForAds().Tap("Shop");

        for (var left = 1; left >= 0; left--)
        {
            game.Tap("Free").WatchAd();
            Assert.Contains($"[{left}/2]", game.Texts);
            // Free is blocked straight after an ad, even when another one is left for the day;
            // five minutes later it opens again.
            Assert.False(game.CanTap("Free"));
            game.WallClock.Advance(TimeSpan.FromMinutes(5));
            game.WaitForAds().Play(2);
        }

        // The waiting time has passed here too, so it is the daily limit of two that blocks the
        // button.
        Assert.False(game.CanTap("Free"));
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Play(2);
        // Two ads at 25 each make 50, and the new day resets the ads without touching the
        // dynamite.
        Assert.Equal(50, Player.WheelOfFortune_CurrentDynamite);
        // Spin can be tapped only if the shop has given way to the wheel at the change of day.
        Assert.True(game.CanTap("Spin") && game.Tap("Shop").CanTap("Free"));
    }

    [Fact]
    public void A_purchase_player_gets_the_days_coins_once_however_often_the_shop_opens()
    {
        using var game = TestGame.StartAtWheel(0, isPurchasePlayer: true);

        // The shop is opened twice before the gift is taken, because each opening could hand it
        // out again.
        game.Tap("Shop").Tap("Back").Tap("Shop").Tap("Free").Play(3);

        Assert.Equal(100, game.Coins);
        Assert.False(game.CanTap("Free"));
    }

    [Fact]
    public void The_sale_grants_its_dynamite_and_doubles_wins_for_two_days()
    {
        using var game = TestGame.StartWithEveryIcon();
        var dynamite = Player.WheelOfFortune_CurrentDynamite;

        game.Tap("Wheel Sale").Tap("Buy").CancelPurchase();
        Assert.Equal("$2.99", game.Tap("Buy").ConfirmPurchase());
        game.Restart();

        // The dynamite per win is 100 while the sale's doubling lasts, and both it and the 300
        // granted have outlived the restart.
        Assert.Equal(
            (dynamite + 300, 100), (Player.WheelOfFortune_CurrentDynamite, DataManager.Config.GetWheelOfFortuneDynamitePerWin()));
        game.WallClock.Advance(TimeSpan.FromDays(2));
        Assert.False(Player.WheelOfFortune_IsDoubleDynamite);
    }

    /// <summary>
    /// The pointer is at the top of the wheel, so the tile with the greatest height is the one it
    /// shows. The answer only means a prize when the wheel has stopped.
    /// </summary>
    private static string UnderPointer(TestGame game) => game.Run.Scene.Find<WheelOfFortuneElement>()!.Object
        .AllInChildren<RewardTile>().MaxBy(tile => tile.Object.Position.Y)!.Amount.Text;
}
