/*
 * Plays boards in a test game and checks the cheering that goes with them: streak banners, the
 * faces passengers wear, and bonus coins. The tests drive the game through the static event
 * dispatcher or through helpers such as Park and WinLevel, let game time run with Play, and then
 * look at the scene. Shown is the common way to look: it lists the live behaviours of a type, so
 * an object that is in the scene but not live counts as not shown.
 */
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.Manager.Pool;

namespace Merrow.Game.Tests.Gameplay;

/// <summary>Streak banners, emojis and bonus coins.</summary>
public class CheerTests
{
    [Fact]
    public void A_streak_is_praised_at_each_level_and_starts_over_when_the_next_takes_too_long()
    {
        using var game = BoosterBoard.Start();
        var sorted = game.Vehicle(1);
        sorted.OwnerModel.SetPreClearedBySorted();

        // The wait comes after the banner is read, so it is the pause before the next call's
        // departures. Leave(0) sends nothing off and just looks, here to see that the pre-cleared
        // vehicle raised no banner.
        Assert.Null(Leave(2, thenWait: 20));
        GameDirector.EventDispatcher.CarLeftBusStop?.Invoke(sorted);
        Assert.Null(Leave(0));
        Assert.Equal("StreakComboGoodJob", Leave(1, thenWait: 2));
        Assert.Null(Leave(1));
        Assert.Equal("StreakComboNice", Leave(1, thenWait: 5));
        Assert.Null(Leave(2, thenWait: 2.2f));
        Assert.Null(Leave(2));
        Assert.Equal("StreakComboFantastic", Leave(10));

        string? Leave(int vehicles, float thenWait = 0)
        {
            for (var i = 0; i < vehicles; i++)
                GameDirector.EventDispatcher.CarLeftBusStop?.Invoke(game.Vehicle(0));
            // SingleOrDefault throws on two live banners, so this also checks that they never
            // overlap here.
            var banner = Shown<StreakCombo>(game).SingleOrDefault()?.Name;
            game.Play(thenWait);
            return banner;
        }
    }

    [Fact]
    public void Bored_faces_show_near_the_head_of_the_queue_happy_ones_in_vehicles_and_none_outlives_the_level()
    {
        using var game = BoosterBoard.Start(BoosterBoard.Plan.HiddenPassengersFrom(0, 5));
        game.HeadedBy("EE").Park(4);
        // The list is fixed before play starts: the first 18 visible passengers, with hidden ones
        // passed over rather than counted.
        var eligible = game.Queue.Where(passenger => !passenger.OwnerModel.IsHidden).Take(18).ToList();
        var faces = new HashSet<string>();

        // Looking 150 times, two seconds apart, gives all six faces time to turn up for the count
        // below.
        for (var second = 0; second < 300; second += 2)
        {
            game.Play(2);
            foreach (var emoji in Shown<PassengerEmoji>(game).Where(emoji => emoji.Wearer is not null))
            {
                var face = emoji.Name["CharacterEmoji".Length..];
                faces.Add(face);
                var isBored = face is "Angry" or "Yawn" or "Sleep";
                Assert.Contains(emoji.Wearer, isBored ? eligible : game.Vehicle(4).CarriedPassengerEntities);
            }
        }

        Assert.Equal(6, faces.Count);
        // Waits for an emoji at full size, so that there are worn faces to lose when the board is
        // reloaded.
        game.PlayUntil(() => Shown<PassengerEmoji>(game).Any(emoji => emoji.Object.LocalScale == Vector3.One));
        var worn = Shown<PassengerEmoji>(game).ToList();
        game.LoadBoard(BoosterBoard.Level);
        Assert.DoesNotContain(worn, emoji => emoji.IsLive);
    }

    /// <summary>
    /// 30 is cut by 20 into 20 and 10. With 100 passengers the orders run from 10 to 100 - 6 = 94.
    /// With 5 that range is empty, so 1 to 5 is used, where a second coin 15 places on cannot fit
    /// and the rest of the 60 is not dealt.
    /// </summary>
    [Theory]
    [InlineData(30, 100, 10, 94, new[] { 20, 10 })]
    [InlineData(60, 100, 10, 94, new[] { 20, 20, 20 })]
    [InlineData(60, 5, 1, 5, new[] { 20 })]
    public void A_bonus_is_cut_into_coins_far_enough_apart(int total, int passengers, int first, int last, int[] coins)
    {
        using var run = new TestRun();
        var rules = new BonusCoinRules([new(20, 9)], [total], Spacing: 15, FirstOrder: 10, EndOffset: 6);

        for (var draw = 0; draw < 50; draw++)
        {
            var dealt = rules.Deal(passengers);
            var orders = dealt.Select(coin => coin.order).Order().ToList();
            Assert.Equal(coins, dealt.Select(coin => coin.coinData.coinAmount));
            Assert.All(orders, order => Assert.InRange(order, first, last));
            Assert.All(orders.Zip(orders.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 15));
        }
    }

    [Fact]
    public void Bonus_coins_are_off_and_when_dealt_they_pay_on_boarding()
    {
        using var game = BoosterBoard.Start();
        var counter = game.Run.Scene.Find<PassengerBonusCoinController>()!.Object.GetInChildren<Label>(includeInactive: true)!;
        Assert.False(counter.IsLive || Shown<PassengerBonusCoin>(game).Any());
        var dealt = 0;
        // Reads the coin from the end of the queue, so it relies on the new passenger already
        // being there when the event fires. One without a coin adds 0.
        GameDirector.EventDispatcher.PassengerSpawned += _ =>
            dealt += int.Parse(game.Queue.Last().Object.GetInChildren<PassengerBonusCoin>()?.Object
                .GetInChildren<Merrow.Engine.Drawing.WorldLabel>()!.Text ?? "0");

        game.Run.Scene.Find<PassengerBonusCoinController>()!.SetUpBonusCoinPassengerOrders();
        game.WinLevel().Play(4);

        Assert.True(dealt > 0);
        Assert.Equal((dealt, $"+{dealt}"), (DataManager.Transitioned.AcquiredBonusCoins, counter.Text));
    }

    [Fact]
    public void A_coin_runs_out_only_past_the_trigger_and_its_passenger_cannot_claim_its_next_use()
    {
        using var game = BoosterBoard.Start();
        var paid = new List<int>();
        var first = Hang(game.Queue.First(), amount: 1);
        game.Play(3);
        Assert.False(first.IsLive);

        var second = Hang(game.Queue.ElementAt(25), amount: 2);
        game.Park(5).Play(3);

        // The pool must hand out the same coin again, or the empty list below would prove nothing
        // about a late claim by the first passenger.
        Assert.Same(first, second);
        Assert.True(second.IsLive);
        Assert.Empty(paid);

        PassengerBonusCoin Hang(PassengerEntity passenger, int amount)
        {
            var coin = game.Finish(PoolManager.Instance.Get(Constant.GetPassengerBonusCoinKey())).Require<PassengerBonusCoin>();
            var trigger = BoardLayout.QueueCorner + Vector3.One;
            coin.Init(passenger, Vector3.UnitY, trigger, new PassengerCoinData(amount, 2), (_, _) => paid.Add(amount));
            return coin;
        }
    }

    private static IEnumerable<T> Shown<T>(TestGame game)
        where T : Behaviour => game.Run.Scene.All<T>().Where(behaviour => behaviour.IsLive);
}
