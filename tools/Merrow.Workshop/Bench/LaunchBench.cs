using System.Diagnostics;
using System.Text.Json;
using Merrow.Desktop;
using Merrow.Engine.Rendering;
using Merrow.Harness;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Workshop.Bench;

/// <summary>
/// Launch time and memory, which only a process of its own can show. It does what the window's host does, off screen. The
/// first launch has no list of the code to compile ahead; the launches after it have the one it left.
/// </summary>
internal static class LaunchBench
{
    public const string Option = "--launch-into";
    public const string FolderOption = "--launch-folder";

    /// <summary>The start-up panel's bar at its longest, and its fade.</summary>
    private const double PanelSeconds = 1.8;

    public static Figure[] InNewProcess(int level)
    {
        var folder = Directory.CreateTempSubdirectory("merrow-launch-");
        try
        {
            var first = InNewProcess(level, folder.FullName)
                .Where(figure => figure.Name.StartsWith("Launch", StringComparison.Ordinal))
                .Select(figure => figure with { Name = $"First launch{figure.Name["Launch".Length..]}" });
            return [.. first, .. InNewProcess(level, folder.FullName)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <param name="folder">Where the launch finds what the one before it left, as in the game's data folder.</param>
    private static Figure[] InNewProcess(int level, string folder)
    {
        using var child = Process.Start(WorkshopProcess.Start("bench", Option, $"{level}", FolderOption, folder))!;
        var report = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return JsonSerializer.Deserialize<Figure[]>(report)!;
    }

    public static void Report(int level, string folder)
    {
        var launched = Process.GetCurrentProcess().StartTime;
        WarmUp.Start(folder);
        using var host = new OffscreenHost();
        using var game = new TestGame(screenSize: FrameBench.Screen, handBackMemory: WarmUp.HandBack).Launch();
        var frame = new Frame();
        var lastFrame = Stopwatch.GetTimestamp();

        Draw();
        var firstFrame = (DateTime.Now - launched).TotalSeconds;
        PlayInRealTime(() => game.IsLevelTakingTaps);
        var playable = (DateTime.Now - launched).TotalSeconds;

        DataManager.Local.SetCurrentLevel(level);
        GameDirector.Instance.LoadLevelAndSwitchContext();
        var until = Clock.RealElapsed + 8;
        PlayInRealTime(() => Clock.RealElapsed > until);

        Figure[] figures =
        [
            new("Launch to first frame", firstFrame, "s", 1),
            new("Launch to a playable level", playable, "s", 3 + PanelSeconds),
            new("Resident memory", Environment.WorkingSet / 1e6, "MB", 300),
        ];
        Console.Write(JsonSerializer.Serialize(figures));

        void PlayInRealTime(Func<bool> isDone)
        {
            do
            {
                var seconds = (float)Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
                lastFrame = Stopwatch.GetTimestamp();
                game.Run.Step(seconds);
                Draw();
            }
            while (!isDone());
        }

        void Draw()
        {
            frame.Build(game.Run);
            host.Draw(frame);
        }
    }
}
