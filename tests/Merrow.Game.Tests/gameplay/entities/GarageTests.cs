/*
 * Checks how a garage hands out its load: one vehicle stands in the bay in front, the counter
 * shows how many are still inside, and the next rolls out once the bay is clear. The building and
 * the bay both block other vehicles until the load is gone, and then the building folds away.
 * Plans number a garage's vehicles in load order, so the tests can tap them by uid. Positions
 * follow from the bay lying 2.9 units ahead of the garage along its yaw.
 */
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Game.Tests.Gameplay;

public class GarageTests
{
    private static GarageEntity[] Garages => GameDirector.EntitiesManager.GarageEntities;

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(225)]
    public void It_lets_its_vehicles_out_one_by_one_and_folds_away_after_the_last(float yaw)
    {
        using var game = TestGame.StartBoard(new LevelPlan().Garage(0, 0, yaw, "A4 b10 C6"));
        var facing = Angles.Euler(0, yaw, 0).Rotate(Vector3.UnitZ);
        var (counter, building) = (Part<ToolCounter>(), Part<GarageBuilding>());
        // The counter must stay upright to the viewer whichever way the garage is turned.
        Assert.Equal(0, Angles.Between(counter.Object.Rotation, Quaternion.Identity), 0.1f);

        // The vehicle in the bay is no longer counted, so a load of three starts at "02". At "00"
        // the building still stands, because the last vehicle has yet to leave.
        foreach (var (uid, left) in new[] { (0, "02"), (1, "01"), (2, "00") })
        {
            var shown = Assert.Single(game.Vehicles, car => car.IsLive && !car.HasBeenPickedUp);
            Assert.Equal((uid, left, true), (shown.OwnerModel.Uid, counter.Text, building.IsStanding));
            Assert.Equal(0, Vector3.Distance(shown.Position, facing * 2.9f), 0.01f);
            Assert.Equal(1, Vector3.Dot(shown.Object.Forward, facing), 0.001f);
            // The lower-case b10 is loaded with its colour hidden and must show it by the time it
            // stands in the bay.
            Assert.False(shown.OwnerModel.IsParkingHidden);
            game.Tap(shown).WaitUntilStill();
        }

        Assert.Null(Garages[0].DisplayedPickableVehicle);
        Assert.False(building.IsStanding);

        // A folded garage has to stand again, with its full load, when a board is loaded. The
        // parts are looked up anew, as the earlier ones belong to the previous board.
        game.LoadBoard(2);
        Assert.Equal(("02", true), (Part<ToolCounter>().Text, Part<GarageBuilding>().IsStanding));
    }

    [Theory]
    [InlineData("A4 A4")]
    [InlineData("A4")]
    public void Held_shut_by_a_neighbour_it_does_not_wait_for_a_vehicle_that_has_left(string load)
    {
        // The first bay is at z = -0.1, close enough to the neighbour at (1.6, 0.5) to be held
        // shut once its own vehicle has gone.
        using var game = TestGame.StartBoard(new LevelPlan().Garage(0, -3, 0, load).Garage(1.6f, 0.5f, 0, "A4"));
        var (first, neighbours) = ((CarEntity)Garages[0].DisplayedPickableVehicle!, game.Vehicles[^1]);

        game.Tap(first).PlayUntil(() => !game.Vehicles.Contains(first));
        Assert.True(Garages[0].IsBeingCollidable);
        Assert.Null(Garages[0].DisplayedPickableVehicle);
        // With a load of two, one vehicle is still inside and the building stands; with a load of
        // one it has folded, although the neighbour is still in the way.
        Assert.Equal(Garages[0].CanSpawnMore, Part<GarageBuilding>().IsStanding);

        // The neighbour's only vehicle leaves, its building folds, and whatever the first garage
        // still holds can come out.
        game.Tap(neighbours).WaitUntilStill();
        Assert.False(Garages[0].CanSpawnMore);
    }

    [Fact]
    public void It_stays_shut_until_the_last_vehicle_has_left_its_bay()
    {
        // The garage faces along x with its bay at x = 2.9, and both cars reach into it. Removing
        // one must leave the counter at "02"; removing both lets the first vehicle out.
        using var game = TestGame.StartBoard(new LevelPlan().Car('A', 2, 0).Car('A', 4, 1.7f).Garage(0, 0, 90, "B4 B4"));

        game.Tap(game.Vehicle(0)).WaitUntilStill();
        Assert.Equal(("02", false), (Part<ToolCounter>().Text, game.Vehicle(2).IsLive));

        game.Tap(game.Vehicle(1)).WaitUntilStill();
        Assert.Equal(("01", true), (Part<ToolCounter>().Text, game.Vehicle(2).IsLive));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.9f)]
    public void Its_building_and_its_bay_block_until_its_last_vehicle_has_gone(float x)
    {
        // The waiting car drives towards higher z, through the building at x = 0 or through the
        // bay at x = 2.9.
        using var game = TestGame.StartBoard(new LevelPlan().Garage(0, 0, 90, "A4 A4").Car('B', x, -4));
        var waiting = game.Vehicle(2);

        // The second tap comes after the next vehicle has rolled out, so the way is tested both
        // during the change and after it.
        game.Tap(game.Vehicle(0)).Tap(waiting).WaitUntilStill().Tap(waiting).WaitUntilStill();
        Assert.False(waiting.HasBeenPickedUp);

        // No frame is played between these taps: the way is free as soon as the last vehicle is
        // sent off.
        game.Tap(game.Vehicle(1)).Tap(waiting);
        Assert.True(waiting.HasBeenPickedUp);
    }

    [Fact]
    public void A_garage_in_its_bay_holds_it_shut_until_that_one_is_empty()
    {
        // The first garage stands at (3, 0), on the second one's bay at (2.9, 0). It is still
        // there after its first vehicle, so the second stays shut until both have gone.
        using var game = TestGame.StartBoard(new LevelPlan().Garage(3, 0, 0, "A4 A4").Garage(0, 0, 90, "B6"));

        game.Tap(game.Vehicle(0)).WaitUntilStill();
        Assert.Null(Garages[1].DisplayedPickableVehicle);

        game.Tap(game.Vehicle(1)).WaitUntilStill();
        Assert.Same(game.Vehicle(2), Garages[1].DisplayedPickableVehicle);
    }

    [Fact]
    public void A_vehicle_tapped_while_it_rolls_out_drives_off_without_being_dragged_back()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Garage(0, -6, 0, "A4 B10 C4"));
        var next = game.Vehicle(1);

        game.Tap(game.Vehicle(0)).Tap(next);
        var tappedAt = next.Position.Z;
        game.Step(6);

        // The bay's end point is at z = -3.1, and the tap must land at least 0.3 short of it, or
        // the vehicle would no longer be rolling out.
        Assert.True(tappedAt < Garages[0].SpawnVehicleEndPoint.Z - 0.3f);
        // Six steps at half a unit each make 3. A roll-out still running would pull the vehicle
        // back towards the end point and spoil this distance.
        Assert.Equal(3, next.Position.Z - tappedAt, 0.01f);
    }

    private static T Part<T>()
        where T : Behaviour => Garages[0].Object.GetInChildren<T>()!;
}
