/*
 * Builds the `sounds` command, which synthesises the game's audio and writes each track as a WAV
 * file. Write goes through the recipes one by one, saves each track under its key, and gathers its
 * length and levels in a table. The table is printed at the end, so a recipe that throws leaves
 * the earlier files but no table.
 */
using System.CommandLine;
using Merrow.Workshop.Sounds;
using Runtime.Audio;
using Spectre.Console;

namespace Merrow.Workshop.Verbs;

/// <summary>Synthesises every effect and the music, and lists their levels.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where the files go",
            DefaultValueFactory = _ => "content/audio",
        };
        var command = new Command("sounds", "Write the sound effects and the music as WAV files") { folder };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var table = new Table().AddColumns("Sound", "Seconds", "Peak dB", "Loudness dB");
        // The music joins the effects as one more pair of key and function, so it takes the same
        // path and comes last. The key is also the file name.
        foreach (var (key, synthesise) in EffectRecipes.All.Append(new(AudioConstants.MAIN_BACKGROUND, Music.Compose)))
        {
            var track = synthesise();
            track.Save(Path.Combine(folder, $"{key}.wav"));
            table.AddRow(key, $"{track.Seconds:F2}", $"{track.Peak:F1}", $"{track.Loudness:F1}");
        }

        AnsiConsole.Write(table);
    }
}
