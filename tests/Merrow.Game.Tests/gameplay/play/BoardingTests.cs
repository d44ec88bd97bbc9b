/*
 * Checks how queued passengers fill the vehicles parked in the slots, and when that wins or loses
 * a level. The head of the queue decides: it boards a vehicle of its colour, and if there is none
 * the whole queue waits. Most tests use one plan, in which vehicles 0 to 3 are the cars B, C, D
 * and E and 4 to 7 are buses of A. Parking an unwanted car thus uses up a slot, and recolouring
 * the head of the queue controls when boarding stops.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Gameplay;

public class BoardingTests
{
    /// <summary>Four buses of A, wanted first, and four cars that nobody wants until they have gone.</summary>
    private static LevelPlan BusesThenCars => new LevelPlan()
        .Ring(VehicleType.FourSeat, "BCDE", 0, 4, 0)
        .Ring(VehicleType.TenSeat, "AAAA", 0, 5, 0, turn: 45)
        .ColorsFrom(0, "A");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_tap_in_every_frame_never_loses_or_doubles_a_passenger_or_a_seat(int seed)
    {
        var plan = new LevelPlan { OpenSlots = 7 }
            .Ring(VehicleType.FourSeat, "ABABAB", 0, 2.3f, 0)
            .Ring(VehicleType.SixSeat, "BAbBaA", 0, 4.15f, 90)
            .Ring(VehicleType.TenSeat, "AABBAABB", 0, 6.75f, 0)
            .Vip('A', 9, 7)
            .HiddenPassengersFrom(0, 5);
        using var game = TestGame.StartBoard(plan, seed: seed);
        var total = game.PassengersLeft;
        var boarded = new HashSet<int>();
        var results = new List<bool>();
        GameDirector.EventDispatcher.GameEnded += results.Add;
        // Checked as each vehicle leaves: it must be exactly full and carry one colour. Add
        // returns false for a passenger seen before, which catches anyone who boards twice.
        GameDirector.EventDispatcher.CarLeftBusStop += car =>
        {
            Assert.Equal(car.OwnerModel.NumberOfSeats, car.CarriedPassengerEntities.Count);
            Assert.All(car.CarriedPassengerEntities, rider => Assert.Equal(car.OwnerModel.ColorCode, rider.OwnerModel.ColorCode));
            Assert.All(car.CarriedPassengerEntities, rider => Assert.True(boarded.Add(rider.OwnerModel.SpawnedOrder)));
        };
        var random = new Random(seed);

        // The frame limit ends a game that has got stuck; the checks after the loop then fail.
        for (var frame = 0; game.Vehicles.Count > 0 && frame < 10_000; frame++)
        {
            // The last slots are kept for vehicles that are needed, so that the level is played to its end.
            var hasSpareSlot = game.Slots.Count(slot => slot.IsAvaiable) > 2;
            game.Tap(hasSpareSlot ? game.Vehicles[random.Next(game.Vehicles.Count)] : Needed(game));
            // Holds in each frame: one free seat for each passenger left, counting vehicles
            // parked, driving or still on the board.
            Assert.Equal(game.PassengersLeft, game.Vehicles.Sum(car => car.OwnerModel.CurrentAvailableSeats));
            // The queue shows at most 32 standing places and those further back share one. With
            // 100 left there are 32 distinct spots, with 10 left there are 10.
            var spots = game.Queue.DistinctBy(passenger => passenger.OwnerModel.StandingPosition);
            Assert.Equal(Math.Min(game.PassengersLeft, 32), spots.Count());
        }

        Assert.Equal([true], results);
        Assert.Equal(Enumerable.Range(1, total), boarded.Order());

        // While anything moves, it taps a vehicle already picked up, which keeps a tap in the
        // frame without sending another one into the last slots.
        static CarEntity Needed(TestGame game) => game.IsStill && game.FreeVehicles().Any()
            ? game.FreeVehicle()
            : game.Vehicles.Find(car => car.HasBeenPickedUp) ?? game.FreeVehicle();
    }

    [Fact]
    public void The_level_is_lost_when_the_last_slot_is_parked_in_and_not_before()
    {
        using var game = TestGame.StartBoard(BusesThenCars);
        var results = new List<bool>();
        GameDirector.EventDispatcher.GameResultDisplayed += results.Add;
        // The sign belongs to the fourth slot, the last one open. It lights when three slots are
        // taken and goes out once the level is lost.
        var warning = GameDirector.LevelManager.SlotPoints[3].slotWarningSign.Object;
        game.Tap(game.Vehicle(0)).Tap(game.Vehicle(1)).WaitUntilStill();
        Assert.False(warning.IsActive);
        game.Tap(game.Vehicle(2)).WaitUntilStill();
        Assert.True(warning.IsActive);

        var last = game.Vehicle(3);
        // Also stops on a result, so a loss declared while the car is still driving fails the next
        // check.
        game.Tap(last).PlayUntil(() => last.OwnerModel.HasArrivedBusStopSlot || results.Count > 0);
        Assert.True(last.OwnerModel.HasArrivedBusStopSlot);
        game.Play(2);

        Assert.Equal([false], results);
        Assert.False(warning.IsActive);
        Assert.Equal(2, DataManager.Local.RealCurrentLevel);
    }

    [Fact]
    public void A_full_vehicle_in_the_last_slot_is_no_loss_and_frees_it()
    {
        using var game = TestGame.StartBoard(BusesThenCars);

        game.Tap(game.Vehicle(0)).Tap(game.Vehicle(1)).Tap(game.Vehicle(2)).Tap(game.Vehicle(4)).WaitUntilStill();

        Assert.False(GameDirector.IsGameEnded);
        Assert.True(game.Slots[3].IsAvaiable);
        // Four cars of 4 and four buses of 10 make 56 passengers, less the 10 who left with the
        // bus.
        Assert.Equal(46, game.PassengersLeft);
    }

    [Fact]
    public void With_every_slot_parked_in_the_level_is_lost_when_boarding_stops()
    {
        using var game = TestGame.StartBoard(BusesThenCars);
        // No vehicle has colour F, so boarding stops for good after three passengers. The bus in
        // the last slot keeps 10 - 3 = 7 free seats.
        game.HeadedBy("AAAF");
        var counted = new List<long>();
        GameDirector.EventDispatcher.QuestUpdated += (_, amount) => counted.Add(amount);

        game.Tap(game.Vehicle(0)).Tap(game.Vehicle(1)).Tap(game.Vehicle(2)).WaitUntilStill();
        game.Tap(game.Vehicle(4)).PlayUntil(() => GameDirector.IsGameEnded);

        Assert.False(GameDirector.IsGameWin);
        Assert.Equal(7, game.Slots[3].CurrentAvailableSeats);
        Assert.Equal([3], counted);
    }

    [Fact]
    public void A_started_vehicle_is_filled_before_an_empty_one_in_an_earlier_slot()
    {
        using var game = TestGame.StartBoard(BusesThenCars);
        // BBB and AA board the first two vehicles, and the next B fills the car, which leaves and
        // frees the first slot. C then holds the queue up while an empty bus takes that slot.
        game.HeadedBy("BBBAABCAAAF");
        game.Tap(game.Vehicle(0)).Tap(game.Vehicle(4)).WaitUntilStill();

        game.Tap(game.Vehicle(5)).WaitUntilStill().Tap(game.Vehicle(1)).WaitUntilStill();

        // Once the C car arrives and takes its passenger, AAA can board. They join the bus that
        // already had two, leaving 10 - 5 = 5 seats, and pass the empty one in the first slot.
        Assert.Equal([10, 5, 3, 0], game.Slots.Take(4).Select(slot => slot.CurrentAvailableSeats));
    }

    [Fact]
    public void A_passenger_sorted_for_one_vehicle_passes_others_of_its_colour()
    {
        using var game = TestGame.StartBoard(BusesThenCars);
        game.HeadedBy("BAAF");
        // Marks the first A and the second bus as belonging together. The B at the head holds both
        // back until the two buses are parked.
        game.Queue.ElementAt(1).OwnerModel.SetPreClearedBySorted();
        game.Vehicle(5).OwnerModel.SetPreClearedBySorted();

        game.Tap(game.Vehicle(4)).Tap(game.Vehicle(5)).WaitUntilStill().Tap(game.Vehicle(0)).WaitUntilStill();

        // The marked passenger passes the bus in the first slot. The unmarked A behind follows
        // into the same bus, as that one is now started, so it has 8 seats left.
        Assert.Equal([10, 8], game.Slots.Take(2).Select(slot => slot.CurrentAvailableSeats));
    }
}
