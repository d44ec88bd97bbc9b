/*
 * Declares the options and leaves parsing, error lines and the exit code to CommandLine.Execute,
 * which invokes the action that plays the game in WindowHost. Start goes along as the callback
 * that sets up a run.
 */
using System.CommandLine;
using Merrow.Platform;
using Runtime.Composition;
using static SDL.SDL3;

namespace Merrow.Desktop;

/// <summary>The program <c>merrow</c>.</summary>
internal static class Program
{
    /// <summary>Shrinks to fit the display.</summary>
    private static readonly PixelSize s_portrait = new(1080, 1920);

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet, so it can
    /// still be created later.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Merrow");

    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, preferences and logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var size = new SizeOption("The window's size, whose shape the picture keeps [default: 9:16, as tall as fits]");
        var command = new RootCommand("Merrow: clear the car park and get every passenger on a bus.") { dataFolder, size };
        command.SetAction(
            parsed => WindowHost.Play(parsed.GetRequiredValue(dataFolder), parsed.GetValue(size) ?? s_portrait, Start));
        return CommandLine.Execute(command, arguments);
    }

    private static void Start(Run run)
    {
        MerrowGame.Install(run);
        // The handler goes on before Launch, so a link opened during the launch already reaches
        // it.
        run.Services.Get<LocalServices>().Links.Opening += OpenLink;
        MerrowGame.Launch(run);
    }

    private static void OpenLink(string link)
    {
        // A link that cannot be opened costs only a line in the log; the game goes on.
        if (!SDL_OpenURL(link))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }
}
