/*
 * Checks which colours the queue deals, which passengers are hidden, and how passengers walk in,
 * move up and board. Small LevelPlans place vehicles so that some are free and some blocked. The
 * colour tests compare the queue as a string made by Colors, where code 0 is A, 1 is B, and so on.
 * The walking tests step frame by frame and measure positions against the spots and the line given
 * by BoardLayout.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Game.Tests.Gameplay;

public class PassengerQueueTests
{
    [Fact]
    public void Colours_come_from_the_level_then_from_free_vehicles_then_from_blocked_ones()
    {
        // The level asks for A and C, but C's car is blocked, so the bus gives its 10 A first. The
        // free van's 6 B follow, and the 4 C come last.
        var plan = new LevelPlan().Car('C', 0, -3).Van('B', 0, 0).Bus('A', 3, 0).ColorsFrom(0, "AC");
        using var game = TestGame.StartBoard(plan);

        Assert.Equal("AAAAAAAAAABBBBBBCCCC", Colors(game));
    }

    [Fact]
    public void A_new_step_brings_its_colour_in_at_its_threshold_even_from_a_blocked_vehicle()
    {
        // C is due from 35 per cent, and of 20 passengers that is the seventh, where a single C
        // appears although its car is blocked. The 10 remaining A then go ahead of the other three
        // C.
        var plan = new LevelPlan().Car('C', 0, -3).Van('A', 0, 0).Bus('A', 3, 0).ColorsFrom(0, "A").ColorsFrom(35, "C");
        using var game = TestGame.StartBoard(plan);

        Assert.Equal("AAAAAACAAAAAAAAAACCC", Colors(game));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void While_there_is_a_choice_a_run_of_one_colour_ends_after_eight(int seed)
    {
        // Groups of 1000 would never end by themselves, so the runs of eight come from the limit.
        // The pattern covers the 32 passengers in the queue, and the seed may let either colour
        // begin.
        var plan = new LevelPlan().Ring(VehicleType.TenSeat, "AAAABBBB", 0, 5, 0).GroupsFrom(0, 1000);
        using var game = TestGame.StartBoard(plan, seed: seed);

        Assert.Matches("^(A{8}B{8}){2}$|^(B{8}A{8}){2}$", Colors(game));
    }

    [Fact]
    public void The_hidden_budget_skips_the_first_and_the_vips_and_a_hidden_passenger_shows_at_the_head()
    {
        // The VIP's colour code is that of A plus 8, which is written I.
        var plan = new LevelPlan().Car('B', -3, 0).Bus('C', 0, 0).Vip('A', 3, 0).Van('D', 6, 0)
            .ColorsFrom(0, "B").ColorsFrom(12, "I").ColorsFrom(25, "C").HiddenPassengersFrom(0, 5);
        using var game = TestGame.StartBoard(plan);
        Assert.StartsWith("BbIbbccC", Colors(game));

        // The car takes the first two B and then waits, because the VIP stands in front of the
        // other two. Once the VIP has left, those two board as well, and the hidden c that reaches
        // the head turns into C.
        game.Tap(game.Vehicle(0)).WaitUntilStill();
        Assert.StartsWith("IbbccC", Colors(game));
        game.Tap(game.Vehicle(2)).WaitUntilStill();

        Assert.StartsWith("CcC", Colors(game));
    }

    [Fact]
    public void A_colour_is_found_even_when_every_vehicle_is_spoken_for()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Car('D', 0, 0));
        game.Vehicle(0).OwnerModel.SetPreClearedBySorted();

        Assert.Equal(LevelPlan.Code('D'), GameDirector.LevelManager.GetPassengerRecalculatedColorCode([]));
    }

    [Fact]
    public void Boarding_that_starts_before_the_last_have_walked_in_leaves_everybody_on_a_spot()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Bus('A', -6, 6.9f).Ring(VehicleType.TenSeat, "AAAA", 0, 3, 0));
        // The spots are noted before the tap, while passengers are still walking in. Later the
        // passenger at each place in the queue must stand on the spot of that place.
        var spots = game.Queue.Select(passenger => passenger.OwnerModel.StandingPosition).ToList();

        game.Tap(game.Vehicle(0)).WaitUntilStill().Play(1);

        Assert.Equal(0, Vector3.Distance(BoardLayout.QueueHead, spots[0]), 0.001f);
        Assert.Equal(32, game.Queue.Count);
        Assert.All(game.Queue.Zip(spots), pair =>
            Assert.Equal(0, Vector3.Distance(pair.First.Object.Position, pair.Second), 0.001f));
    }

    [Fact]
    public void Passengers_still_walking_in_when_the_queue_steps_walk_on_at_their_pace()
    {
        using var game = TestGame.StartBoard(new LevelPlan().Bus('A', -6, 6.9f).Ring(VehicleType.TenSeat, "AAAA", 0, 3, 0));
        Assert.Contains(game.Queue, passenger => passenger.IsMoving);
        var stride = Constant.PASSENGER_MOVE_TO_LINE_AFTER_SPAWNED_MOVE_SPEED * game.FrameLength;
        var fastest = 0f;

        game.Tap(game.Vehicle(0));
        // The limit of 600 frames keeps a board that never settles from hanging the test, and the
        // check after the loop reports it.
        for (var frames = 0; !game.IsStill && frames < 600; frames++)
        {
            var before = game.Queue.ToDictionary(passenger => passenger, passenger => passenger.Object.Position);
            game.Step();
            // Those who joined during this step have no earlier position to compare with and are
            // left out.
            foreach (var passenger in game.Queue.Where(before.ContainsKey))
                fastest = MathF.Max(fastest, Vector3.Distance(before[passenger], passenger.Object.Position));
        }

        Assert.True(game.IsStill);
        Assert.InRange(fastest, 0, stride * 1.001f);
    }

    [Fact]
    public void Passengers_still_walking_in_keep_to_the_queue_apart_and_board_from_its_head()
    {
        var plan = new LevelPlan().Bus('A', -6, 6.9f).Bus('A', -3, 6.9f).Ring(VehicleType.TenSeat, "AAAA", 0, 3, 0);
        using var game = TestGame.StartBoard(plan);
        Assert.True(game.Queue.Peek().IsMoving);
        var stride = Constant.PASSENGER_MOVE_TO_CAR_MOVE_SPEED * game.FrameLength;
        var (farthestFromTheLine, closest) = (0f, float.MaxValue);
        Dictionary<PassengerEntity, float> boarding = [];

        game.Tap(game.Vehicle(0)).Tap(game.Vehicle(1));
        for (var frames = 0; !game.IsStill && frames < 900; frames++)
        {
            var queued = game.Queue.ToHashSet();
            game.Step();
            var positions = game.Queue.Select(passenger => passenger.Object.Position).ToList();
            // Prepending the value so far makes this a running maximum and keeps Max from throwing
            // on an empty queue. The minimum below works the same way.
            farthestFromTheLine = positions.Select(FromTheLine).Prepend(farthestFromTheLine).Max();
            // Those waiting at the entry stand on one another and would bring the closest distance
            // down to 0.
            var inside = positions.Where(position => !IsAtTheEntryOrBeyond(position)).ToList();
            closest = inside.SelectMany((one, i) => inside.Skip(i + 1).Select(other => Vector3.Distance(one, other)))
                .Prepend(closest).Min();
            // Whoever was queued before the step and is not now has started to board. The large
            // start value gives way to a real distance in the loop below, in the same frame.
            foreach (var passenger in queued.Where(passenger => !game.Queue.Contains(passenger)))
                boarding[passenger] = float.MaxValue;
            foreach (var passenger in boarding.Keys)
                boarding[passenger] =
                    MathF.Min(boarding[passenger], Vector3.Distance(passenger.Object.Position, BoardLayout.QueueHead));
        }

        Assert.True(game.IsStill);
        // Round the corner they cut it as a step does, from the last spot of one line to the first of the other.
        Assert.InRange(farthestFromTheLine, 0, 0.3f);
        Assert.InRange(closest, 0.5f, float.MaxValue);
        // Two buses of ten seats make 20. Each boarder must have come within one frame's stride of
        // the head, so nobody cuts across from further back.
        Assert.Equal(20, boarding.Count);
        Assert.All(boarding.Values, nearest => Assert.InRange(nearest, 0, stride));
    }

    /// <summary>Where those who are still to walk in wait, one on another.</summary>
    private static bool IsAtTheEntryOrBeyond(Vector3 point) =>
        Vector3.Dot(point - BoardLayout.QueueEntry, BoardLayout.QueueEntry - BoardLayout.QueueCorner) > -0.001f;

    /// <summary>
    /// How far a point lies from the queue's line, from the head round the corner to the entry and a little beyond, where
    /// those who join later stand.
    /// </summary>
    private static float FromTheLine(Vector3 point)
    {
        var (entry, corner) = (BoardLayout.QueueEntry, BoardLayout.QueueCorner);
        var beyondEntry = entry + (Route.Direction(corner, entry) * BoardLayout.QueueSpacing * 2);
        return MathF.Min(FromSegment(beyondEntry, corner), FromSegment(corner, BoardLayout.QueueHead));

        float FromSegment(Vector3 from, Vector3 to)
        {
            // Projects the point onto the segment and stops at its ends. From (0,0,0) to (4,0,0),
            // the point (6,0,3) gives 24 / 16 = 1.5, held to 1, so the distance is taken from
            // (4,0,0). The ends must differ, or this divides by zero.
            var along = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector3.Distance(point, from + ((to - from) * along));
        }
    }

    /// <summary>The queue from its head, with hidden passengers in small letters.</summary>
    private static string Colors(TestGame game) => string.Concat(
        game.Queue.Select(passenger => (char)((passenger.OwnerModel.IsHidden ? 'a' : 'A') + passenger.OwnerModel.ColorCode)));
}
