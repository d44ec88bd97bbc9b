/*
 * Times and weighs headless games and returns the results as Figures, each paired with the limit
 * it is held to. Update is the unit of work: it steps a game by one frame and builds that game's
 * draw lists into the shared _frame, which host.Draw then renders where drawing counts.
 * Milliseconds and Allocated measure one action, and Median runs such a measurement repeatedly.
 * Level and Growth are iterators, so their games start, run and are disposed only as the caller
 * enumerates the figures.
 */
using System.Diagnostics;
using Merrow.Desktop;
using Merrow.Engine.Navigation;
using Merrow.Engine.Rendering;
using Merrow.Harness;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Workshop.Bench;

/// <summary>What frames cost, measured on shipped levels with the whole interface.</summary>
internal sealed class FrameBench(OffscreenHost host)
{
    public static readonly Vector2 Screen = new(540, 960);

    private const int WarmUpFrames = 10_000;
    private const int TimedFrames = 600;
    private const int DrawnFrames = 150;

    /// <summary>
    /// Rebuilt by every Update, whichever game it is given, so it holds the draw lists of the game
    /// updated last.
    /// </summary>
    private Frame _frame = new();

    /// <summary>How many vehicles each level of the base set has.</summary>
    public static Dictionary<int, int> CountVehicles()
    {
        const int Levels = 150;
        using var game = TestGame.StartBoard();
        // Covers levels 2 to 150, as Range takes a start and a count: 2 and 149.
        return Enumerable.Range(2, Levels - 1).ToDictionary(level => level, level => game.LoadBoard(level).Vehicles.Count);
    }

    public IEnumerable<Figure> Level(int fullest, int small)
    {
        // A frame of its own, as one that has shown every modal at once holds a larger atlas than any player's.
        _frame = new Frame();
        using var smallGame = TestGame.StartInLevel(small, screenSize: Screen);
        using var game = TestGame.StartInLevel(fullest, screenSize: Screen);

        // Both are warmed up before either is timed, or the second would run on better compiled code than the first.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Update(smallGame);
            Update(game);
        }

        var smallMs = MedianUpdateMs(smallGame);
        var updateMs = MedianUpdateMs(game);
        yield return new("Game update and draw lists, median", updateMs, "ms", 0.5);
        yield return new("The same against a level of 20 vehicles", updateMs / smallMs, "x", 4);

        // A median of 0 needs at least 301 of the 600 frames to allocate nothing, so a rare
        // allocation still passes.
        var bytes = Median(TimedFrames, () => Allocated(() => Update(game)));
        yield return new("Allocated in a frame without input, median", bytes, "B", 0);

        var wholeMs = Median(DrawnFrames, () => Milliseconds(() =>
        {
            Update(game);
            host.Draw(_frame);
        }));
        // Read only after the loop above, which is what draws.
        yield return new("Draw calls", host.DrawCalls, "", 60);
        yield return new("Whole frame, median", wholeMs, "ms", 30);

        // The frames played so far are subtracted, as SecondsPlayed also counts the warm-up. If 60
        // s of game time take 250 ms, the speed is 60 * 1000 / 250 = 240, which meets the floor of
        // 200.
        var from = game.SecondsPlayed;
        var playMs = Milliseconds(() => game.PlayLevel(game.FreeVehicle));
        var speed = (game.SecondsPlayed - from) * 1000 / playMs;
        yield return new("Play without a window, against real time", speed, "x", 200, IsFloor: true);
    }

    /// <summary>Opens every modal for the first time in this process.</summary>
    public Figure Modals()
    {
        using var game = TestGame.StartWithEveryIcon(screenSize: Screen);
        // Builds the menu's own draw lists first, so that the first modal is not charged for them.
        Update(game);
        var keys = game.Run.Assets.Keys.Where(key => key.StartsWith("prefab_modal_", StringComparison.Ordinal)).ToList();
        // MaxBy pulls the keys through one at a time, so each modal is opened and timed before the
        // next, on top of those already open. It throws if no key matches.
        var (slowest, longestMs) = keys.Select(key => (Key: key, Ms: LongestFrameMs(key))).MaxBy(modal => modal.Ms);
        return new($"Longest game-side frame as a modal first opens ({slowest})", longestMs, "ms", 50);

        double LongestFrameMs(string key)
        {
            // Not awaited: the load goes on during the 40 timed frames below, about 0.67 s of game
            // time, and the worst of them counts.
            ScreenNavigator.Instance.LoadSingleModal(new WindowOptions(key), DataFor(key)).Forget();
            return Enumerable.Range(0, 40).Max(_ => Milliseconds(() => Update(game)));
        }
    }

    /// <summary>Plays the same ten levels ten times over, so that whatever grows is a leak.</summary>
    public static IEnumerable<Figure> Growth()
    {
        const int FirstLevel = 51;
        using var game = TestGame.StartInLevel(FirstLevel);
        // Ten levels form the baseline and ninety more follow. Growth from 200 MB to 208 MB would
        // give 4 %, and shrinking gives a negative figure, which passes.
        var (bytes, objects) = PlayRounds(1);
        var (laterBytes, laterObjects) = PlayRounds(9);
        yield return new("Memory after 100 levels against 10", 100.0 * (laterBytes - bytes) / bytes, "%", 5);
        yield return new("Live objects after 100 levels against 10", 100.0 * (laterObjects - objects) / objects, "%", 5);

        (long Bytes, int Objects) PlayRounds(int rounds)
        {
            for (var played = 1; played <= rounds * 10; played++)
            {
                game.DismissPopups().PlayLevel(game.FreeVehicle);
                game.Play(3);
                // Runs through 52 to 60 and returns to 51 on every tenth level, so both
                // measurements are taken with level 51 loaded.
                DataManager.Local.SetCurrentLevel(FirstLevel + played % 10);
                GameDirector.Instance.RunSceneLoading();
                game.WaitForTransition().WaitForLevel().Play(3);
            }

            // The run keeps its log lines across levels, and they would otherwise count as growth.
            game.Logged.Clear();
            return (GC.GetTotalMemory(forceFullCollection: true), game.Run.Scene.Objects.Count());
        }
    }

    /// <summary>For the modals that have nothing to show without it.</summary>
    private static ModalData? DataFor(string key) => key switch
    {
        ModalKeys.NewFeatureUnlocked => new NewFeatureUnlockedModalData(FeatureType.Quest, null),
        ModalKeys.GiftCodeReward => new GiftCodeRewardModalData("bench", 100, removeAds: false, []),
        ModalKeys.PackSubscriptionReward => new PackSubcriptionRewardModalData(100, 10, []),
        ModalKeys.Parking => new ParkingModalData(4, null),
        _ => null,
    };

    /// <summary>
    /// For an even count this is the upper of the two middle samples, not their average. It needs
    /// at least one sample.
    /// </summary>
    private static double Median(int samples, Func<double> measure) =>
        Enumerable.Range(0, samples).Select(_ => measure()).Order().ElementAt(samples / 2);

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Counts this thread's allocations only. The caller's delegate is created before the first
    /// reading, so it is not included.
    /// </summary>
    private static double Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private double MedianUpdateMs(TestGame game) => Median(TimedFrames, () => Milliseconds(() => Update(game)));

    private void Update(TestGame game)
    {
        game.Step();
        _frame.Build(game.Run);
    }
}
