/*
 * Plays whole levels and checks what surrounds them: winning and its bookkeeping, revive and
 * replay, the first level's guidance, a clean change of level, the camera's framing and the memory
 * used by an idle frame. A board comes from a shipped level or from a LevelPlan, and helpers tap
 * vehicles and step frames until the board is still. Results are read from the board, from the
 * static DataManager and from the recorded journal and events. Describe turns a settled board into
 * text, so that two loads can be compared as strings.
 */
using Merrow.Engine.Rendering;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Gameplay;

public class LevelTests
{
    [Theory]
    [InlineData(1, "first_ride", false)]
    [InlineData(2, null, true)]
    [InlineData(3, null, true)]
    [InlineData(4, null, true)]
    [InlineData(5, "level_explorer", true)]
    public void Each_of_the_first_levels_can_be_won_and_is_booked(int level, string? achievement, bool hasToken)
    {
        using var game = TestGame.StartBoard(level: level);
        game.Finish(Analytics.FirebaseManager.Instance.InitializeAsync());

        game.WinLevel().WaitUntilStill();

        Assert.Empty(game.Vehicles);
        Assert.Equal(level + 1, DataManager.Local.RealCurrentLevel);
        // An expected null means that no achievement was earned, and SingleOrDefault fails if
        // there were two. The next check reads the last attribution event, whose token has six
        // characters from level 2 on.
        Assert.Equal(achievement, (string?)game.Journal("achievements", "earned").SingleOrDefault()?["id"]);
        Assert.Equal(hasToken, $"{game.Journal("attribution", "event")[^1]["token"]}".Length == 6);
        Assert.Matches($"result=_win action_type=_end level={level} .*progression=100", game.Events("level_track")[^1]);
    }

    [Fact]
    public void A_revive_lets_play_go_on_and_a_replay_deals_the_same_level_again()
    {
        // Four four-seaters and four ten-seaters make 16 + 40 = 56 passengers, the number expected
        // to be left after the replay.
        var plan = new LevelPlan().Ring(VehicleType.FourSeat, "BCDE", 0, 4, 0)
            .Ring(VehicleType.TenSeat, "AAAA", 0, 5, 0, turn: 45)
            .ColorsFrom(0, "A").ColorsFrom(10, "A");
        using var game = TestGame.Start(save => save.AtLevel(3).PastTutorials().PastPopups(), plan.ReplaceLevels);
        var events = GameDirector.EventDispatcher;
        // With its listeners removed, the end of the game sets nothing off through this event, and
        // the test sends the continue and replay actions itself.
        events.GameResultDisplayed = null;
        GameDirector.Instance.LoadLevelAndSwitchContext();

        game.LoseLevel();
        events.GameActionProceeded?.Invoke(GameActionType.LevelContinued);
        GameDirector.Instance.TrackingRevive("coin");
        Assert.False(GameDirector.IsGameEnded);
        Assert.Equal(1, DataManager.Transitioned.NumberOfReviveUseInLevel);

        events.GameActionProceeded?.Invoke(GameActionType.LevelReplayedManual);
        game.WaitForTransition().WaitForLevel();

        Assert.Equal((56, 3), (game.PassengersLeft, DataManager.Local.RealCurrentLevel));
        Assert.Equal((0, 1), (DataManager.Transitioned.NumberOfReviveUseInLevel, DataManager.Transitioned.NumberOfTimesLost));
        Assert.Collection(
            game.Events("level_track").Take(5),
            record => Assert.Contains("action_name=_start", record),
            record => Assert.Contains("action_name=_breakpoint", record),
            record => Assert.Matches("action_name=_revive revive_type=coin total_bus_4=4 .*progression=58", record),
            record => Assert.Matches("action_name=_replay_manual is_view_ads=_0 is_use_booster=_0 total_bus_4=4", record),
            record => Assert.Contains("action_name=_start", record));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_the_first_level_a_hand_shows_the_way_and_the_worst_play_still_wins(int seed)
    {
        using var game = TestGame.StartBoard(level: 1, seed: seed);
        var shown = Assert.Single(game.Vehicles.Cast<CarTutEntity>(), car => car.IsPointedAt);
        Assert.False(shown.IsBeingCollidable);
        Assert.Equal(game.Queue.Peek().OwnerModel.ColorCode, shown.OwnerModel.ColorCode);
        // With as many open slots as vehicles, no order of taps can fill the slots up, which is
        // why even the worst play wins.
        Assert.Equal(game.Vehicles.Count, GameDirector.LevelManager.SlotPoints.Count(slot => slot.slotContainerObject.IsActive));

        // Takes the last free vehicle that the hand does not point at, and the pointed one when it
        // is the only one free.
        Assert.True(game.PlayLevel(() => game.FreeVehicles().Last(car => car != shown || game.FreeVehicles().Count() == 1)));
        Assert.False(shown.IsPointedAt);
    }

    [Fact]
    public void Leaving_a_level_at_any_moment_leaves_the_next_one_clean()
    {
        var plan = new LevelPlan().Car('A', 0, 6).Van('b', 0, 2).Vip('C', 4, 6).Car('B', 0, -2).HiddenPassengersFrom(0, 3);
        using var game = TestGame.StartBoard(plan).WaitUntilStill();
        var fresh = Describe(game);

        // From before the vehicles appear until after the last has left.
        for (var frames = 3; frames < 420; frames += 7)
        {
            DataManager.Local.SetCurrentLevel(2);
            GameDirector.Instance.OnMiddleLoadLevelAppeared();
            for (var frame = 0; frame < frames; frame++)
            {
                // Each ninth frame taps the next vehicle in turn: frame 0 the first, frame 9 the
                // second, starting over past the end of the list. The count is checked first
                // because the remainder would otherwise divide by zero before the vehicles appear
                // or after the last has left.
                if (frame % 9 == 0 && game.Vehicles.Count > 0)
                    game.Tap(game.Vehicles[frame / 9 % game.Vehicles.Count]);
                else
                    game.Step();
            }

            game.LoadBoard(2).WaitUntilStill();

            // A difference means that the abandoned level left something behind, such as a mesh, a
            // blocked input or a changed scale.
            Assert.Equal(fresh, Describe(game));
        }

        // A last tap shows that the board still reacts after the many reloads, and winning it that
        // it can still be played to the end.
        game.Tap(game.Vehicle(3));
        Assert.True(game.Vehicle(3).IsShaking);
        game.WinLevel();
    }

    [Theory]
    [InlineData(9, 20, false)]
    [InlineData(9, 16, false)]
    [InlineData(9, 16, true)]
    [InlineData(10, 17, false)]
    [InlineData(10, 16, false)]
    [InlineData(3, 4, false)]
    [InlineData(16, 9, false)]
    public void The_whole_board_lies_between_the_hud_and_the_boosters(int across, int down, bool hasRemoveAds)
    {
        // The shape is scaled by 60, so 9 by 20 becomes 540 by 1200. Having bought the removal of
        // ads takes the banner's height off the floor below.
        using var game = TestGame.StartBoard(
            screenSize: new Vector2(across, down) * 60, save: save => save.Basic.HasBoughtRemoveAds = hasRemoveAds);
        var canvas = game.Run.Display.CanvasRect;
        var floor = canvas.Min.Y + BoardLayout.BoosterBarHeight + (hasRemoveAds ? 0 : BoardLayout.BannerHeight);
        // These are outer points of the board: two corners of the car park, one of them raised to
        // the height of a bus, the far side of the VIP slot, and the top of a passenger at the
        // queue's corner. A change to the layout that moves the outline must be followed here.
        Vector3[] extremes =
        [
            new(-BoardLayout.CarParkHalfWidth, 0, -BoardLayout.CarParkHalfDepth),
            new(BoardLayout.CarParkHalfWidth, BoardLayout.BusSize.Y, -BoardLayout.CarParkHalfDepth),
            BoardLayout.SlotCentre(BoardLayout.VipSlotIndex) - (Vector3.UnitX * BoardLayout.SlotWidth),
            BoardLayout.QueueCorner + (Vector3.UnitY * BoardLayout.PassengerHeight),
        ];

        Assert.All(extremes.Select(Camera.Main!.WorldToCanvasPoint), point =>
        {
            Assert.InRange(point.X, canvas.Min.X, canvas.Max.X);
            Assert.InRange(point.Y, floor, canvas.Max.Y - BoardLayout.HudHeight);
        });
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var game = TestGame.StartBoard(level: 5);
        // A vehicle is sent off and the board settles first, so that one-time allocations are over
        // before measuring.
        game.Tap(game.FreeVehicle()).WaitUntilStill().Play(3);

        var bytes = Enumerable.Range(0, 21).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Run.Step(TestRun.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // The middle of 21 sorted readings is the median, so a stray allocation in up to ten
        // frames does not fail the test. Sorting is also what runs the lazy query, once.
        Assert.Equal(0, bytes.Order().ElementAt(10));
    }

    /// <summary>All that can be seen of a level that is ready for its first tap, but for the colours.</summary>
    private static string Describe(TestGame game) => string.Join('\n', [
        $"{game.PassengersLeft} left, {game.Queue.Count} queued, {game.Slots.Count(slot => slot.IsAvaiable)} slots",
        $"blocked input {ScreenInteractionBlocker.Instance.IsBlocking}, ended {GameDirector.IsGameEnded}",
        $"{game.Run.Scene.All<CarEntity>().Count()} vehicles, {game.Run.Scene.All<PassengerEntity>().Count()} passengers",
        $"{game.Run.Scene.All<MeshRenderer>().Count()} meshes",
        .. game.Queue.Select(passenger => $"{passenger.Object.Position:F2} {passenger.Object.WorldScale:F2}"),
        .. game.Vehicles.Select(car => (Car: car, Body: car.Object.GetInChildren<ControlBodyColor>()!)).Select(it =>
            $"{it.Car.OwnerModel.EntityUId} {it.Car.OwnerModel.CurrentAvailableSeats} {it.Car.CarriedPassengerEntities.Count} "
            + $"{it.Car.HasBeenPickedUp} {it.Car.IsBeingCollidable} {it.Car.OwnerModel.IsParkingHidden} {it.Body.ShowsSeats} "
            + $"{it.Body.Object.Position:F2} {it.Body.Object.Forward:F2} {it.Body.Object.WorldScale:F2}"),
    ]);
}
