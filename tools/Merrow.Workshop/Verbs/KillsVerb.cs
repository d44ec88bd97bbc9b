/*
 * Tests whether saves survive a sudden end of the process. Kill starts the workshop again with the
 * hidden `--victim` option; that child runs SaveUntilKilled, where EarnAndSave adds coins and
 * saves without end. The child prints the Ready line once it has saved, and the parent then kills
 * it after a random delay. The parent opens the same data folder in a Run of its own and compares
 * the coins with the round before. The folder is kept from round to round, so the total has to
 * keep growing.
 */
using System.CommandLine;
using System.Diagnostics;
using Merrow.Desktop;
using Runtime.Composition;
using Runtime.Manager.Data;

namespace Merrow.Workshop.Verbs;

/// <summary>Kills the game outright, again and again, while it saves, and checks that every file still loads.</summary>
internal static class KillsVerb
{
    private const string Ready = "saving";

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kills", "Kill the game while it saves, and check the saves") { count, victim };
        command.SetAction(
            parsed => parsed.GetValue(victim) is { } folder ? SaveUntilKilled(folder) : Kill(parsed.GetValue(count)));
        return command;
    }

    private static int Kill(int count)
    {
        var folder = Directory.CreateTempSubdirectory("merrow-");
        var (coins, midWrite, failures) = (0, 0, 0);
        for (var kill = 0; kill < count && failures == 0; kill++)
        {
            var start = WorkshopProcess.Start("kills", "--victim", folder.FullName);
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            using var game = Process.Start(start)!;
            // Blocks until the child prints its first line. A child that dies early gives null,
            // and that counts as not started, just like any other first line.
            if (game.StandardOutput.ReadLine() != Ready)
                throw new InvalidOperationException("The game did not start.");

            // Waits 20 to 199 ms, so the kill lands at a different point of the save loop each
            // time.
            Thread.Sleep(Random.Shared.Next(20, 200));
            game.Kill();
            // Kill only asks for the end; without the wait, the child could still be holding its
            // files when they are read below.
            game.WaitForExit();
            // A `.tmp` file left in the folder marks a kill in the middle of a write. The search
            // comes before the Run below opens the folder, so it sees what was there at the kill.
            midWrite += folder.EnumerateFiles("*.tmp", SearchOption.AllDirectories).Any() ? 1 : 0;

            var complaints = new List<string>();
            using var run = new Run(
                new RunOptions { DataFolder = folder.FullName, LogSink = line => complaints.Add(line.Message) });
            var saved = DataManager.Local.CurrentCoins;
            // The child adds a coin and saves before it prints Ready, so even the quickest kill
            // must leave more than before: after a round that ended at 57 coins, reading 57 again
            // is a loss. A single logged line is a failure too. The first failure ends the loop,
            // so the method returns 0 or 1.
            if (saved <= coins || complaints.Count > 0)
            {
                failures++;
                Console.Error.WriteLine($"After kill {kill + 1}: {saved} coins, {coins} before. {string.Join(' ', complaints)}");
            }

            coins = saved;
        }

        folder.Delete(recursive: true);
        Console.WriteLine(
            failures == 0 ? $"{count} kills, {midWrite} in the middle of a write; every file loaded." : "A save was lost.");
        return failures;
    }

    /// <summary>The real host and game, which once it is up does nothing but earn a coin and save.</summary>
    private static int SaveUntilKilled(string folder)
    {
        WindowHost.Play(folder, new PixelSize(90, 160), run =>
        {
            MerrowGame.Install(run);
            MerrowGame.Launch(run);
            EarnAndSave(run).Forget();
        });
        // Reached only when the game ends without being killed, hence the failing exit code.
        return 1;
    }

    private static async Task EarnAndSave(Run run)
    {
        // Coins may be added only once the saved data is loaded, since the new total has to build
        // on the old one.
        await Wait.Until(() => DataManager.Transitioned.IsDataLoaded);
        for (var coin = 0; ; coin++)
        {
            DataManager.Local.AddCurrentCoins(1, "kills", updateVisual: false);
            run.Preferences.Set("kills", coin);

            // Going to the background writes the records and the preferences at once.
            run.SetPaused(true);
            // Resuming lets the next pass go to the background anew, and so save again.
            run.SetPaused(false);
            // Printed once, after the first save. The parent reads a single line, so printing on
            // every pass could fill the redirected pipe and stall the child.
            if (coin == 0)
                Console.WriteLine(Ready);
        }
    }
}
