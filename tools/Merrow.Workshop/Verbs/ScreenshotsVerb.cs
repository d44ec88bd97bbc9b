/*
 * Builds the `screenshots` command, which saves a picture of each level in a range. Take starts a
 * test game on an offscreen host, brings it into a level, and adds a ScreenshotCapture to the
 * scene. The capture goes through the levels while PlayUntil keeps the game running, and calls
 * back into Save for each picture.
 */
using System.CommandLine;
using Merrow.Desktop;
using Merrow.Harness;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Workshop.Verbs;

/// <summary>Photographs a range of levels as the player first sees them.</summary>
internal static class ScreenshotsVerb
{
    private static readonly Vector2 s_size = new(720, 1280);

    public static Command Create()
    {
        var first = new Argument<int>("FIRST") { Description = "The first level" };
        var last = new Argument<int>("LAST") { Description = "The last level" };
        var folder = new Option<string>("--out")
        {
            Description = "Where the pictures go",
            HelpName = "DIR",
            DefaultValueFactory = _ => ScreenshotCapture.DefaultFolder,
        };
        var command = new Command("screenshots", "Replay a range of levels and save a picture of each") { first, last, folder };
        command.SetAction(parsed => Take(parsed.GetValue(first), parsed.GetValue(last), parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Take(int first, int last, string folder)
    {
        using var host = new OffscreenHost();
        using var game = TestGame.Start(save => save.AtLevel(2).PastTutorials().PastPopups().WithRemoveAds(), screenSize: s_size);
        GameDirector.Instance.LoadLevelAndSwitchContext();
        // The capture is added only after a first level is up, so it starts from a running level.
        game.WaitForLevel();

        var capture = new SceneObject("Screenshots").Add(() => new ScreenshotCapture(Save) { Folder = folder });
        // A FIRST below 1 is raised to 1, while LAST goes through as given. The call only starts
        // the work, and the loop below carries it to its end.
        var run = capture.TakeScreenshot(Math.Max(first, 1), last);
        // The time needed grows with the range, so there is no limit on it.
        game.PlayUntil(() => !run.IsRunning, limitSeconds: float.PositiveInfinity);

        // Uses both the host and the game, which therefore have to stay undisposed until the run
        // has ended.
        void Save(string path)
        {
            host.SavePng(game.Run, path);
            Console.WriteLine(path);
        }
    }
}
