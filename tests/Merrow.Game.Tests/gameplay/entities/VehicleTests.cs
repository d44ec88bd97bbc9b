/*
 * Checks what a tap does to a single vehicle: it drives off to a slot, bumps into what blocks it,
 * or is refused. Most tests set up a board from a plan, tap, and compare the result with exact
 * distances and angles. A vehicle has two transforms that matter here: its own object, and the
 * body below it that moves during a bump. The route round the board is checked on its own, without
 * a game.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Gameplay;

public class VehicleTests
{
    [Theory]
    [InlineData(VehicleType.FourSeat, 0.05f)]
    [InlineData(VehicleType.SixSeat, 1.5f)]
    [InlineData(VehicleType.TenSeat, 6f)]
    public void A_blocked_vehicle_bumps_up_to_its_blocker_and_stays(VehicleType type, float gap)
    {
        // The z of the vehicle's front. The bus stands crosswise, so half its width is added to
        // put its near side exactly one gap ahead.
        var nose = -4 + (BoardLayout.VehicleSize(type).Z / 2);
        var plan = new LevelPlan().Add(type, 'A', 0, -4, 0).Bus('B', 0, nose + gap + (BoardLayout.BusSize.X / 2), 90);
        using var game = TestGame.StartBoard(plan);
        var (car, blocker) = (game.Vehicle(0), game.Vehicle(1));
        var travelled = new List<float>();
        var greatestTilt = 0f;

        // The second tap falls into the bump and must not upset it. The condition doubles as a
        // recorder, taking a sample each time it is asked.
        game.Tap(car).Tap(car).PlayUntil(() =>
        {
            travelled.Add(Body(car).Position.Z + 4);
            greatestTilt = MathF.Max(greatestTilt, Angles.Between(Body(blocker).Rotation, blocker.Object.Rotation));
            return !car.IsShaking && !blocker.IsShaking;
        });

        // The body goes exactly as far as the gap, never behind its start, and ends where it
        // began, while the blocker tips by about 4 degrees.
        Assert.Equal(gap, travelled.Max(), 0.02f);
        Assert.Equal(0, travelled.Min(), 0.001f);
        Assert.Equal(0, travelled[^1], 0.001f);
        Assert.Equal(4, greatestTilt, 0.2f);
        Assert.False(car.HasBeenPickedUp);
        // An unlocked slot that is not available would mean that the failed tap had reserved it.
        Assert.DoesNotContain(game.Slots, slot => slot.IsUnlocked && !slot.IsAvaiable);
    }

    /// <summary>
    /// Both cars face the same way, 6 units apart. An offset of 1.1 still leaves a corner in the
    /// lane, and 1.21 just clears it.
    /// </summary>
    [Theory]
    [InlineData(-1.1f, true)]
    [InlineData(0f, true)]
    [InlineData(1.1f, true)]
    [InlineData(1.21f, false)]
    public void A_corner_in_the_way_blocks_and_a_neighbour_in_the_next_lane_does_not(float x, bool isBlocked)
    {
        using var game = TestGame.StartBoard(new LevelPlan().Car('A', 0, -3).Car('B', x, 3));

        Assert.Equal(isBlocked, game.Vehicle(0).IsBeingCollidable);
    }

    [Fact]
    public void A_hidden_vehicle_shows_its_colour_once_its_last_blocker_has_gone()
    {
        // Lower-case letters hide the colour. Car a has two blockers ahead; car d has none, so it
        // must be shown from the start.
        var plan = new LevelPlan().Car('a', 0, -4).Car('B', 0, 0, 90).Car('C', 0, 3, 90).Car('d', -5, 6);
        using var game = TestGame.StartBoard(plan);
        var hidden = game.Vehicle(0);
        Assert.False(game.Vehicle(3).OwnerModel.IsParkingHidden);

        game.Tap(game.Vehicle(1));
        Assert.Equal(DataManager.Config.GetCarEntityColorItemData(default, true).bodyColor, Paint(hidden));

        game.Tap(game.Vehicle(2));
        // The plan's letter gives a colour code, which the level maps to a colour of its own, so
        // the expected paint has to be looked up through the level.
        var shown = GameDirector.LevelManager.GetEntityColorType(LevelPlan.Code('A'));
        Assert.Equal(DataManager.Config.GetCarEntityColorItemData(shown, false).bodyColor, Paint(hidden));
    }

    [Fact]
    public void Vehicles_sent_off_in_the_middle_of_a_bump_park_straight_in_their_slots()
    {
        // The queue wants only C, so cars A and B stay parked and can be measured.
        var plan = new LevelPlan().Car('A', -4, 4).Car('B', -4, 7).Bus('C', 6, 0).Bus('C', 8, 0).ColorsFrom(0, "C");
        using var game = TestGame.StartBoard(plan);
        // Listed in the order they leave, to pair them with the slots: car 1 blocks car 0 and has
        // to go first.
        CarEntity[] cars = [game.Vehicle(1), game.Vehicle(0)];

        // Car 0 bumps into car 1, which is then sent off in mid-bump, followed by car 0 itself.
        game.Tap(cars[1]).Tap(cars[0]).Tap(cars[1]).WaitUntilStill().Play(0.5f);

        foreach (var (car, slot) in cars.Zip(GameDirector.LevelManager.SlotPoints))
        {
            // Measures the body instead of the car's object, because an offset or tilt left over
            // from the bump would show only there.
            Assert.Equal(0, Vector3.Distance(slot.SlotCenterPosition, Body(car).Position), 0.001f);
            Assert.Equal(0, Angles.Between(Angles.Euler(0, BoardLayout.SlotYaw, 0), Body(car).Rotation), 0.2f);
            Assert.Equal(BoardLayout.AtStopScale, car.Object.LocalScale.X, 0.001f);
        }
    }

    [Fact]
    public void A_vehicle_in_the_middle_of_a_bump_does_not_block_the_lane_it_crosses()
    {
        // The bumper darts across the lane of vehicle 2 just as that one's blocker leaves.
        var plan = new LevelPlan().Car('A', 0, -5).Bus('A', 0, 1.3f, 90).Car('B', -7, -0.3f, 90).Car('B', -4, -0.3f, 180);
        using var game = TestGame.StartBoard(plan);

        // After five steps car 0 is on its way to the bus and across the lane at z = -0.3. Its
        // parked place at z = -5 is what has to count.
        game.Tap(game.Vehicle(0)).Step(5);
        game.Tap(game.Vehicle(3));

        Assert.False(game.Vehicle(2).IsBeingCollidable);
    }

    [Fact]
    public void With_every_slot_spoken_for_a_tap_only_says_so()
    {
        var plan = new LevelPlan().Ring(VehicleType.TenSeat, "AAAAA", 0, 5, 0).Car('B', 0, 1);
        using var game = TestGame.StartBoard(plan);
        // No waiting is needed: four buses on their way already claim the four slots.
        game.Vehicles.GetRange(1, 4).ForEach(bus => game.Tap(bus));

        game.Tap(game.Vehicle(0)).Tap(game.Vehicle(5));

        Assert.False(game.Vehicle(0).HasBeenPickedUp);
        // With no slot to go to, the car does not even try its way, so there is no bump.
        Assert.False(game.Vehicle(5).IsShaking);
        var toast = game.Run.Locales.Find("General", "Parking Full Slots");
        Assert.Contains(game.Run.Scene.All<Merrow.Engine.Ui.Label>(), label => label.Text == toast);
    }

    [Fact]
    public void The_helicopter_takes_a_blocked_hidden_vehicle()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Car('a', 0, 0).Car('B', 0, 3));
        var car = game.Vehicle(0);
        GameDirector.EventDispatcher.BoosterTriggered?.Invoke(BoosterType.NewVipClean, "test");

        game.Tap(car);

        Assert.True(car is { HasBeenPickedUp: true, OwnerModel: { HasArrivedBusStopSlot: true, IsParkingHidden: false } });
        // The car counts as arrived at once, yet the first ordinary slot stays free.
        Assert.True(game.Slots[0].IsAvaiable);
    }

    [Theory]
    [InlineData(1, 0, 0, 1, "1,5")]
    [InlineData(0, 1, 1, 0, "5,1 5,5")]
    [InlineData(0, 1, -1, 0, "-5,1 -5,5")]
    [InlineData(0, 0, 0, -1, "0,-5 5,-5 5,5")]
    [InlineData(-1, 0, 0, -1, "-1,-5 -5,-5 -5,5")]
    [InlineData(0, 0, 1, 1, "5,5")]
    [InlineData(0, 0, 1, -1, "5,-5 5,5")]
    [InlineData(0, 9, 0, 1, "")]
    public void A_vehicle_drives_on_to_the_ring_and_round_the_nearer_side(float x, float z, float dx, float dz, string expected)
    {
        // The road is a square from -5 to 5 with its top at z = 5. From (0, 1) heading along x the
        // way meets the right side at (5, 1) and goes up to the corner (5, 5). Heading down from x
        // = -1 it turns left, and from x = 0, with both sides equally near, right. A start beyond
        // the top gives no points.
        var way = new RingRoad(-5, 5, -5, 5).WayToTop(new Vector3(x, 0, z), new Vector3(dx, 0, dz).Normalized());

        Assert.Equal(expected, string.Join(' ', way.Select(point => $"{point.X:0.##},{point.Z:0.##}")));
    }

    /// <summary>
    /// The part that carries the paint and moves in a bump while the car's own object stays in
    /// place.
    /// </summary>
    private static SceneObject Body(CarEntity car) => car.Object.GetInChildren<ControlBodyColor>()!.Object;

    private static Color Paint(CarEntity car) => Body(car).Require<ControlBodyColor>().BodyColor;
}
