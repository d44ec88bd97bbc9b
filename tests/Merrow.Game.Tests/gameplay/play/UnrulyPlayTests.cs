/*
 * Plays whole levels with seeded random input and checks, while the frames go by, that the
 * passengers left still match the seats left. PlaySeeds and Play start a board, hand it to an
 * UnrulyPlayer that moves until the level is won, and turn an exception into a failure that
 * describes the board. A seed fixes both the plan and the player's dice, so a failing seed can be
 * played again by itself. Two more tests cover a vehicle sent off after a loss in mid-refresh, and
 * automatic play that has to revive.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using static Runtime.Definition.VehicleType;

namespace Merrow.Game.Tests.Gameplay;

/// <summary>Taps, boosters, unlocks, revives and restarts at any frame, on levels with every mechanic.</summary>
public class UnrulyPlayTests
{
    [Fact]
    public void A_few_levels_come_to_their_end_with_a_seat_for_every_passenger() => PlaySeeds(first: 0, count: 4);

    /// <summary>
    /// Each row plays a hundred seeds from its first, so the rows cover 100 to 399 without overlap.
    /// </summary>
    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(100)]
    [InlineData(200)]
    [InlineData(300)]
    public void Many_levels_come_to_their_end_with_a_seat_for_every_passenger(int first) => PlaySeeds(first, count: 100);

    /// <summary>
    /// The second argument of Range is a count, so the levels run from 2 to BaseLevelCount
    /// inclusive: with ten base levels it is nine, from 2 to 10. The level number doubles as the
    /// seed.
    /// </summary>
    [Fact]
    [Trait("Category", "Slow")]
    public void The_shipped_base_levels_come_to_their_end_with_a_seat_for_every_passenger() =>
        Assert.All(Enumerable.Range(2, ConfigDataManager.BaseLevelCount - 1), level => Play(plan: null, level, seed: level));

    [Fact]
    public void A_vehicle_sent_off_after_a_loss_in_the_middle_of_a_refresh_keeps_its_colour()
    {
        // The ring has eight colours, so a car that differs from the first passenger can be found
        // below.
        using var game = TestGame.StartBoard(new LevelPlan().Ring(FourSeat, "ABCDEFGH", 0, 5, 0));
        game.Use(BoosterType.Refresh).Play(0.3f);
        // The loss is raised by hand, so that it falls inside the refresh begun 0.3 seconds
        // before.
        GameDirector.EventDispatcher.GameEnded?.Invoke(false);
        var car = game.Revive().Vehicles.First(car => car.OwnerModel.ColorCode != game.Queue.Peek().OwnerModel.ColorCode);
        // The colour is read after the revive and before the tap, so the check at the end catches
        // a change made by what is left of the refresh while the car drives.
        var color = car.OwnerModel.ColorCode;

        game.Tap(car).Play(2);

        Assert.Equal((true, color), (car.HasBeenPickedUp, car.OwnerModel.ColorCode));
    }

    [Fact]
    public void Auto_play_revives_its_way_through_without_ever_showing_a_loss()
    {
        // Summed over the six seeds, since a single one may be won without a revive. The check
        // after the loop keeps the test from passing when automatic play met no loss at all.
        var revives = 0;
        for (var seed = 0; seed < 6; seed++)
        {
            using var game = TestGame.StartBoard(EveryMechanic(new Random(seed)), level: 30, seed);
            // Assert.True serves as the handler itself: a result of false, which is a loss, throws
            // as soon as it is displayed.
            GameDirector.EventDispatcher.GameResultDisplayed += Assert.True;

            GameDirector.Instance.AutoPlay();
            // IsSound stands first in the condition, so it is checked on the last evaluation too.
            game.PlayUntil(() => IsSound(game) && GameDirector.IsGameEnded, limitSeconds: 300);

            Assert.Equal(31, game.Level);
            revives += DataManager.Transitioned.NumberOfReviveUseInLevel;
        }

        Assert.NotEqual(0, revives);
    }

    /// <summary>
    /// The plan gets a Random of its own, apart from the one that Play makes from the same seed.
    /// The number of draws the plan takes therefore does not shift the player's moves.
    /// </summary>
    private static void PlaySeeds(int first, int count) =>
        Assert.All(Enumerable.Range(first, count), seed => Play(EveryMechanic(new Random(seed)), level: 30, seed));

    private static void Play(LevelPlan? plan, int level, int seed)
    {
        var dice = new Random(seed);
        using var game = TestGame.StartBoard(plan, level, seed);
        // The exception is caught here because Describe needs the board as it stood, before the
        // using declaration disposes of the game.
        if (Record.Exception(new UnrulyPlayer(game, dice).PlayUntilWon) is { } failure)
            Assert.Fail($"{failure}\n{Describe(game)}");
    }

    /// <summary>As many passengers are left as seats, and no colour has more of them waiting than it has seats.</summary>
    private static bool IsSound(TestGame game)
    {
        // Indexed by colour code, so H1 has to be the highest code that a vehicle or passenger
        // carries; a higher one would run off the array.
        var seats = new int[(int)EntityColorType.H1 + 1];
        foreach (var car in game.Vehicles)
            seats[car.OwnerModel.ColorCode] += car.OwnerModel.NumberOfSeats - car.CarriedPassengerEntities.Count;
        Assert.Equal(game.PassengersLeft, seats.Sum());

        // Each waiting passenger takes a seat of its colour from the count. With two seats free,
        // the first two bring it to 1 and 0, and a third brings it to -1 and fails.
        foreach (var passenger in game.Queue)
            Assert.True(--seats[passenger.OwnerModel.ColorCode] >= 0, "A passenger waits for a seat that does not exist.");
        // The result is true whenever it returns, as a broken rule throws instead. That lets
        // callers put the check inside a PlayUntil condition.
        return true;
    }

    /// <summary>The board at a failure. A star marks what Sort or the helicopter has paired.</summary>
    private static string Describe(TestGame game)
    {
        static string Mark(int color, bool isPaired) => $"{(EntityColorType)color}{(isPaired ? "*" : "")}";
        static string Seats(CarModel car) => $"{Mark(car.ColorCode, car.IsPreClearedBySorted)}:{car.CurrentAvailableSeats}";

        var queue = game.Queue.Select(rider => Mark(rider.OwnerModel.ColorCode, rider.OwnerModel.IsPreClearedBySorted));
        // A lookup gives an empty sequence for a missing key, so the text can still be built when
        // no vehicle has been sent off or none is parked.
        var cars = game.Vehicles.ToLookup(car => car.HasBeenPickedUp, car => Seats(car.OwnerModel));
        return $"Queue {string.Join(' ', queue)}; sent off {string.Join(' ', cars[true])}; "
            + $"parked {string.Join(' ', cars[false])}; "
            + $"{GameDirector.BusStopSlotManager.TotalBusSlotCount} slots; helicopter in use: {GameDirector.IsUsingVipSlot}";
    }

    /// <summary>A belt behind three rows of vehicles, a rotator beside them, and two garages.</summary>
    private static LevelPlan EveryMechanic(Random dice)
    {
        // Next leaves out its upper bound, so 3 to 8 colours are in play; a draw of 5 gives ABCDE.
        // The order of the dice calls in this method decides the board, and moving one changes
        // what every seed stands for.
        var colors = "ABCDEFGH"[..dice.Next(3, 9)];
        (VehicleType Type, char Color) Any(bool mayHide)
        {
            var color = colors[dice.Next(colors.Length)];
            // The repeated entries are weights: four and six seats come up a third of the time
            // each, ten seats and VIP a sixth each.
            var type = dice.GetItems([FourSeat, FourSeat, SixSeat, SixSeat, TenSeat, VIP], 1)[0];
            // A quarter of the vehicles that may hide get a lower-case letter. The die is not
            // thrown when mayHide is false.
            return (type, mayHide && dice.Next(4) == 0 ? char.ToLowerInvariant(color) : color);
        }

        (VehicleType, char)[] Some(int count, bool mayHide) => [.. Enumerable.Range(0, count).Select(_ => Any(mayHide))];

        // The queue starts with the first two colours, and the others join between passenger 10
        // and 59. At least three colours are drawn, so the second slice is not empty.
        var plan = new LevelPlan()
            .Belt(-4, -6.4f, 6, Some(dice.Next(6, 10), mayHide: false))
            .Rotator(4.4f, 2.9f, Some(dice.Next(1, 7), mayHide: false))
            .Garage(-8.8f, -2, 0, Some(dice.Next(1, 5), mayHide: true))
            .Garage(4, -6, 90, Some(dice.Next(1, 5), mayHide: true))
            .Car('A', -8.8f, dice.Next(2) == 0 ? 2 : 6)
            .ColorsFrom(0, colors[..2]).ColorsFrom(dice.Next(10, 60), colors[2..])
            .GroupsFrom(0, dice.Next(1, 10))
            .HiddenPassengersFrom(0, 5).HiddenPassengersFrom(50, 8);
        // Twelve places make three rows of four. Place 6 is column 2 of row 1, at -6.8 + 3 = -3.8
        // and -1.8 + 3.6 = 1.8; the division by 4 is a whole-number one.
        for (var place = 0; place < 12; place++)
        {
            var (type, color) = Any(mayHide: true);
            plan.Add(type, color, -6.8f + (place % 4 * 1.5f), -1.8f + (place / 4 * 3.6f), 0);
        }

        return plan;
    }

    /// <summary>
    /// Makes one random move at a time, with a random number of frames between, and draws from the
    /// dice that Play seeded.
    /// </summary>
    private sealed class UnrulyPlayer(TestGame game, Random dice)
    {
        /// <summary>
        /// Bounds the loop in PlayUntilWon, so a level that can't be finished fails instead of
        /// hanging.
        /// </summary>
        private const int MostMoves = 3000;

        /// <summary>Some players hardly use a booster and some hardly stop.</summary>
        private readonly int _boosterPercent = dice.Next(2, 25);

        /// <summary>
        /// Cleared at the first restart, so that a level is thrown away once at most and can still
        /// be finished.
        /// </summary>
        private bool _mayRestart = true;

        private static BusStopSlotManager Stop => GameDirector.BusStopSlotManager;

        public void PlayUntilWon()
        {
            for (var move = 0; !GameDirector.IsGameWin; move++)
            {
                Assert.True(move < MostMoves, "The level goes on for ever.");
                Move();
                // A third of the pauses last up to 59 frames and the rest up to 3, so moves often
                // land in the middle of the last one's effects.
                var frames = dice.Next(3) == 0 ? dice.Next(60) : dice.Next(4);
                // The count drops after the comparison: a value of 2 ends the wait at the third
                // evaluation, and 0 at the first.
                game.PlayUntil(() => IsSound(game) && frames-- == 0);
            }

            // A win may come while vehicles are still driving off or a booster is closing, so the
            // queue is checked after both are over.
            game.PlayUntil(() => game.Vehicles.Count == 0 && !game.IsInputBlocked && !game.ShowsBoosterOverlay);
            Assert.Empty(game.Queue);
        }

        private void Move()
        {
            if (GameDirector.IsGameEnded)
            {
                // A loss is fair when the slots are full. This must be asked before the revive,
                // which opens a slot.
                Assert.False(Stop.HasAvailableBusStopSlot, "The level was lost with a slot free.");
                game.Revive();
                return;
            }

            var roll = dice.Next(100);
            // With a booster percentage of 10, a hundred rolls split into 10 boosters, 50 taps on
            // free vehicles, 28 on any vehicle not yet sent off, blocked ones included, 10 waits
            // for a possible move and 2 unlocks or restarts. The percentage stays below 25, so the
            // later bounds keep their order.
            if (roll < _boosterPercent)
                TryBooster((BoosterType)dice.Next((int)BoosterType.Sort, (int)BoosterType.NewVipClean + 1));
            else if (roll < 60)
                TapOneOf([.. game.FreeVehicles()]);
            else if (roll < 88)
                TapOneOf(game.Vehicles.FindAll(car => car.IsLive && !car.HasBeenPickedUp));
            else if (roll < 98)
                game.PlayUntil(() => IsSound(game) && HasMoveOrEnding());
            else if (!game.IsInputBlocked && !GameDirector.IsUsingVipSlot)
                UnlockOrRestart();
        }

        private void TryBooster(BoosterType booster)
        {
            // A booster that can't be used now makes the move an idle one.
            if (game.CanUse(booster))
                game.Use(booster);
        }

        private void TapOneOf(List<CarEntity> cars)
        {
            if (cars.Count > 0)
                game.Tap(cars[dice.Next(cars.Count)]);
        }

        private void UnlockOrRestart()
        {
            // When this fails, the last locked slot is opened instead, and with no slot locked
            // nothing happens.
            if (_mayRestart && dice.Next(4) == 0)
            {
                _mayRestart = false;
                game.LoadBoard(game.Level);
                // A restart can come at an awkward frame, so the new board must start with no
                // block, overlay or helicopter carried over.
                Assert.False(game.IsInputBlocked || game.ShowsBoosterOverlay || GameDirector.IsUsingVipSlot);
            }
            else if (game.Slots.LastOrDefault(slot => !slot.IsUnlocked) is { } locked)
            {
                GameDirector.EventDispatcher.NewSlotUnlocked?.Invoke(locked.SlotIndex);
            }
        }

        /// <summary>A booster is not counted as a move, since the player may have none; an armed helicopter is.</summary>
        private bool HasMoveOrEnding() => GameDirector.IsGameEnded
            || (!game.IsInputBlocked && (GameDirector.IsUsingVipSlot
                ? game.Vehicles.Exists(car => car.IsLive && !car.HasBeenPickedUp)
                : Stop.HasAvailableBusStopSlot && game.FreeVehicles().Any()));
    }
}
