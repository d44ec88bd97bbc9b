/*
 * Checks vehicles that ride on belts and rotators, on small boards laid out by a plan. Vehicles
 * are numbered in the order the plan adds them, so a test finds a rider by counting through the
 * plan. Tests step the game to a known position, tap, and then compare positions, counters or
 * reachability. The last test leaves the small boards and compares the shipped level data with its
 * scenery.
 */
using Runtime.Config;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Gameplay;

/// <summary>Belts and rotators.</summary>
public class ConveyorTests
{
    private const string SixCars = "A4 A4 A4 A4 A4 A4";

    /// <summary>
    /// Reads the first belt of the board now loaded, so it also works after another board has
    /// replaced the first.
    /// </summary>
    private static string BeltCount =>
        GameDirector.EntitiesManager.ConveyorBeltEntities[0].Object.GetInChildren<ToolCounter>()!.Text;

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void A_belt_brings_its_row_round_unseen_and_keeps_the_gaps(int places)
    {
        using var game = TestGame.StartBoard(new LevelPlan().Belt(2, -5, places, SixCars));
        // Half the belt's visible length: 4 places give 3 and 6 give 4.5, so spots lie 1.5 apart.
        // The tunnel mouths are this far to either side of the belt's centre at x = 2.
        var tunnelX = places * 0.75f;
        // Sending one car off leaves five riders and an empty spot, which must stay open as the
        // row goes round.
        game.Tap(game.FreeVehicle()).WaitUntilStill();
        var riders = game.Vehicles.FindAll(car => !car.HasBeenPickedUp);
        var rounds = 0;

        for (var frame = 0; frame < 540; frame++)
        {
            var before = riders.ConvertAll(car => car.Position.X);
            game.Step();
            // Riders move towards lower x, so an x that grew within one step means the car has
            // jumped from the left end to the right one. Five riders that come round twice make 10
            // such jumps.
            foreach (var (car, from) in riders.Zip(before).Where(pair => pair.First.Position.X > pair.Second))
            {
                rounds++;
                Assert.Equal(2 - tunnelX, from, 0.1f);
                Assert.Equal(2 + tunnelX, car.Position.X, 0.1f);
            }

            // Cars inside the tunnel are not live and are left out. Neighbours in view are 1.5
            // apart, or 3 across the empty spot, so a gap under 1.4 would mean that the row had
            // closed up or overlapped.
            var shown = riders.Where(car => car.IsLive).Select(car => car.Position.X).Order().ToList();
            Assert.All(shown.Zip(shown.Skip(1), (left, right) => right - left), gap => Assert.True(gap > 1.4f));
        }

        // Six spots at two units a second come round twice in nine seconds, the empty one too.
        Assert.InRange(rounds, 9, 10);
        Assert.Equal("05", BeltCount);
    }

    [Fact]
    public void A_vehicle_that_is_not_out_of_the_tunnel_bumps_into_its_wall()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Belt(0, -5, 6, SixCars));
        var car = game.Vehicle(0);
        // The belt's right end is at 4.5, so a car at about 3.55 has its centre in view but is
        // still too close to the tunnel wall to leave. Below 3 it is clear.
        game.PlayUntil(() => car.Position.X is > 3.5f and < 3.6f);

        game.Tap(car);
        Assert.Equal((false, true), (car.HasBeenPickedUp, car.IsShaking));

        game.PlayUntil(() => car.Position.X < 3);
        game.Tap(car);
        Assert.True(car.HasBeenPickedUp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bump_stops_all_riders_for_as_long_as_it_lasts(bool isRotator)
    {
        var plan = new LevelPlan().Bus('B', 0, 7, 90);
        using var game = TestGame.StartBoard(isRotator ? plan.Rotator(0, 0, SixCars) : plan.Belt(0, 0, 6, SixCars));
        var (car, other) = (game.Vehicle(1), game.Vehicle(2));
        // Waits until the car is in line with the bus that blocks it at z = 7. The test on z
        // matters for the rotator, where a car also passes x = 0 on the far side.
        game.PlayUntil(() => MathF.Abs(car.Position.X) < 0.2f && car.Position.Z >= 0);

        game.Tap(car);
        var stoppedAt = other.Position;
        // After 0.15 seconds the bump still holds the other rider at exactly the same position. By
        // 0.45 seconds in total it must be moving again.
        game.Play(0.15f);
        Assert.Equal((false, stoppedAt), (car.HasBeenPickedUp, other.Position));

        game.Play(0.3f);
        Assert.NotEqual(stoppedAt, other.Position);
    }

    [Fact]
    public void A_belts_vehicles_count_as_reachable_once_one_of_its_check_points_is_clear()
    {
        var plan = new LevelPlan().Car('B', -3, 0).Car('B', 0, 0).Car('B', 3, 0).Car('C', 3, 3).Belt(0, -5, 6, SixCars);
        using var game = TestGame.StartBoard(plan);
        // Distinct folds the riders' answers into one entry, so a single-element result also
        // proves that they agree with each other.
        bool[] HaveWayOut() =>
            [.. game.Vehicles.Where(car => car.IsFromConveyorBelt)
                .Select(car => car.OwnerModel.IsBelongedConveyorBeltHasWayOut).Distinct()];

        // Car 3 stands in front of car 2 and has to go first. Its leaving opens nothing for the
        // belt, because cars 0, 1 and 2 still stand across the way; only when car 2 goes is the
        // place at x = 3 clear.
        game.Tap(game.Vehicle(3));
        Assert.Equal([false], HaveWayOut());

        game.Tap(game.Vehicle(2));
        Assert.Equal([true], HaveWayOut());
    }

    [Fact]
    public void The_pace_of_the_game_speeds_up_belts_but_not_rotators()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Rotator(0, 3, "A4 B10 C6").Belt(0, -6, 6, SixCars));
        var (turning, riding) = (game.Vehicle(0), game.Vehicle(3));
        // Starting between 2 and 3 leaves room for the 4 units measured below: the car ends
        // between -2 and -1, well before it would jump at -4.5.
        game.PlayUntil(() => riding.Position.X is > 2 and < 3);
        var (rotation, x) = (turning.Object.Rotation, riding.Position.X);

        DataManager.Transitioned.GameplaySpeed = 2;
        game.Play(1);

        // Two units a second at double pace make 4 in one second, while the rotator still turns
        // its usual 30 degrees.
        Assert.Equal(4, x - riding.Position.X, 0.01f);
        Assert.Equal(0, Angles.Between(rotation * Angles.Euler(0, 30, 0), turning.Object.Rotation), 0.1f);
    }

    [Fact]
    public void A_rotators_vehicles_stand_evenly_round_it_facing_out()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Rotator(2, 1, "A4 B10 C6"));

        // Three vehicles stand 120 degrees apart, and the distance from the centre depends on the
        // vehicle's size. Directions are taken from vehicle 0, so the angle at which the ring
        // starts is left open.
        foreach (var (uid, distance) in new[] { (0, 3.4f), (1, 3.7f), (2, 3.45f) })
        {
            var outward = (game.Vehicle(0).Object.Rotation * Angles.Euler(0, 120 * uid, 0)).Rotate(Vector3.UnitZ);
            Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 1) + (outward * distance), game.Vehicle(uid).Position), 0.01f);
            Assert.Equal(1, Vector3.Dot(outward, game.Vehicle(uid).Object.Forward), 0.001f);
        }
    }

    [Fact]
    public void A_level_with_every_tool_is_won_by_taps_also_after_being_left_half_way()
    {
        var plan = new LevelPlan().Belt(-4, -6, 4, "A4 A6 A10 A4 A6").Rotator(4, 3, "A4 A10 A6").Garage(-8, 2, 0, "A6 A4");
        using var game = TestGame.StartBoard(plan);
        // Takes the first vehicle of the rotator and the first of the garage, so that the board is
        // dropped with vehicles under way.
        game.Tap(game.Vehicle(5)).Tap(game.Vehicle(8));

        game.LoadBoard(2);
        // The fresh board must be whole again: 30 seats on the belt, 20 on the rotator and 10 in
        // the garage make 60 passengers, and 5 + 3 + 2 make 10 vehicles.
        Assert.Equal((60, 10, "05"), (game.PassengersLeft, game.Vehicles.Count, BeltCount));

        game.WinLevel();
        Assert.Equal("00", BeltCount);
    }

    [Fact]
    public void Every_shipped_layout_finds_its_belts_in_its_scenery()
    {
        using var game = TestGame.StartBoard();
        Assert.Equal(173, Constant.ContextLevelIds.Count(game.Run.Assets.Has));

        foreach (var isBLDD7Set in new[] { false, true })
        {
            var config = DataManager.Config;
            var set = isBLDD7Set ? config.VehicleParkingAreaLevelsManualBLDD7Info : config.VehicleParkingAreaLevelsManualBaseInfo;
            // Levels count from 1 and the list from 0, hence index + 1. Rotators are left out of
            // the count, as only belts are looked up in the scenery.
            Assert.All(set.levels, (layout, index) => Assert.Equal(
                LevelScenery.BeltsOf(Constant.GetContextLevelId(index + 1, isBLDD7Set)).Length,
                layout.conveyorBeltLocationsData.Count(location => !location.isRotator)));
        }
    }
}
