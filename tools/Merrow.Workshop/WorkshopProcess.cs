using System.Diagnostics;

namespace Merrow.Workshop;

/// <summary>Another copy of the workshop, for what must happen in a process of its own.</summary>
internal static class WorkshopProcess
{
    private static readonly string s_gamesRuntimeSettings = Path.Combine(AppContext.BaseDirectory, "merrow.runtimeconfig.json");

    /// <summary>It stands in for the game, so it runs with the game's runtime settings.</summary>
    public static ProcessStartInfo Start(params string[] arguments) =>
        new("dotnet",
            ["exec", "--runtimeconfig", s_gamesRuntimeSettings, typeof(WorkshopProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
}
