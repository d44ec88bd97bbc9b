using System.CommandLine;
using System.Reflection.PortableExecutable;
using Merrow.Desktop;
using Merrow.Engine.Drawing;
using Merrow.Workshop.Bench;
using Runtime.Art.Themes;

namespace Merrow.Workshop.Verbs;

/// <summary>
/// Prints what the game costs beside what it should. The figures depend on the machine, so a miss is no failure.
/// </summary>
internal static class BenchVerb
{
    private const int SmallLevelVehicles = 20;

    public static Command Create()
    {
        var launchInto = new Option<int?>(LaunchBench.Option) { Hidden = true };
        var launchFolder = new Option<string>(LaunchBench.FolderOption) { Hidden = true };
        var command = new Command("bench", "Measure frames, launch and memory on the fullest level") { launchInto, launchFolder };
        command.Validators.Add(result =>
        {
            if (result.GetResult(launchInto) is not null && result.GetResult(launchFolder) is null)
                result.AddError($"{LaunchBench.Option} needs {LaunchBench.FolderOption}.");
        });
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(launchInto) is { } level)
                LaunchBench.Report(level, parsed.GetRequiredValue(launchFolder));
            else
                Measure();
        });
        return command;
    }

    private static void Measure()
    {
        var vehicles = FrameBench.CountVehicles();
        var fullest = vehicles.MaxBy(level => level.Value);
        var small = vehicles.MinBy(level => Math.Abs(level.Value - SmallLevelVehicles));
        Console.WriteLine($"Level {fullest.Key}, {fullest.Value} vehicles, 540 x 960, {Environment.ProcessorCount} cores");
        Console.WriteLine(IsCompiledWhenPublished()
            ? "The game's code was compiled to machine code when published, as it ships."
            : "The game's code is compiled as it first runs; scripts/bench measures it compiled when published, as it ships.");
        Print(LaunchBench.InNewProcess(fullest.Key));

        // What the game's warm-up has done some 6 s into a launch: a modal that opens sooner may find less of it done.
        Sprite.Preload();
        _ = WarmUp.CompileScreensAndArt();
        using var host = new OffscreenHost();
        var frames = new FrameBench(host);
        Print([frames.Modals()]);
        Print(frames.Level(fullest.Key, small.Key));
        Print(FrameBench.Growth());
    }

    /// <summary>Whether the game's assembly carries machine code beside its intermediate code, as a published one does.</summary>
    private static bool IsCompiledWhenPublished()
    {
        // An assembly bundled into a single file has no path of its own.
        if (typeof(Stage).Assembly.Location is not { Length: > 0 } path)
            return false;
        using var reader = new PEReader(File.OpenRead(path));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    private static void Print(IEnumerable<Figure> figures)
    {
        foreach (var figure in figures)
        {
            var reach = $"{figure.Reach} {figure.Unit}".TrimEnd() + (figure.IsFloor ? " or more" : " or less");
            Console.WriteLine(
                $"{(figure.IsMet ? "ok  " : "MISS")} {figure.Value,8:0.##} {figure.Unit,-2}  {reach,-15} {figure.Name}");
        }
    }
}
