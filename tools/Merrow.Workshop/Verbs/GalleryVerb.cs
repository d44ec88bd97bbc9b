/*
 * Builds the `gallery` command, which draws the game's shots as pictures in a folder. Create
 * declares the arguments and passes their values to Take, whose result becomes the exit code. Take
 * gathers the shots that carry ShotAttribute, keeps those whose keys match, and runs them one
 * after another. They share one OffscreenHost, but each gets its own Studio, made with that shot's
 * key and the chosen size.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Merrow.Desktop;
using Merrow.Engine.Storage;
using Merrow.Harness;
using Merrow.Workshop.Gallery;

namespace Merrow.Workshop.Verbs;

/// <summary>Takes the gallery's pictures. A shot that fails does not keep the others from being taken.</summary>
internal static class GalleryVerb
{
    private static readonly PixelSize s_defaultSize = new(720, 1280);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only")
        {
            Description = "Only the shots whose keys match, such as 'board*' or 'kit,shop*'",
            HelpName = "PATTERN",
            DefaultValueFactory = _ => "*",
        };
        // Leaving the option out yields null and the action falls back to s_defaultSize, so the
        // help text has to state the default itself.
        var size = new SizeOption($"The size of the screen [default: {s_defaultSize}]");
        var language = new Option<string>("--language")
        {
            Description = "The language of the texts",
            HelpName = "CODE",
            DefaultValueFactory = _ => Locales.Fallback,
        };
        // The codes are read from the shipped locales folder while the command is being built, so
        // an unknown code is refused in parsing, before Take runs.
        language.AcceptOnlyFromAmong([.. Locales.CodesIn(Path.Combine(RunOptions.ShippedContent, "locales"))]);
        var command = new Command("gallery", "Draw the game's screens and models as PNG files") { folder, only, size, language };
        command.SetAction(parsed => Take(
            parsed.GetRequiredValue(folder),
            parsed.GetRequiredValue(only),
            parsed.GetValue(size) ?? s_defaultSize,
            parsed.GetRequiredValue(language)));
        return command;
    }

    private static int Take(DirectoryInfo folder, string patterns, PixelSize size, string language)
    {
        var all = ShotAttribute.FindAll();
        // One matching pattern is enough, and it must cover the whole key, ignoring case.
        // 'kit,shop*' takes `kit` and whatever starts with `shop`. A space after the comma would
        // count as part of the pattern.
        var shots = all.FindAll(
            shot => patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, shot.Key)));
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No shot matches '{patterns}'. There are: {string.Join(", ", all.Select(shot => shot.Key))}.");
            return 1;
        }

        // The folder is made only once a shot has matched, so a mistyped pattern leaves nothing
        // behind.
        folder.Create();
        using var host = new OffscreenHost();
        var failures = 0;
        foreach (var (key, take) in shots)
        {
            try
            {
                TestRun.InLanguage(language, () => take(new Studio(host, folder.FullName, key, size.ToVector())));
            }
            catch (Exception error)
            {
                // The count only decides the exit code; the loop goes on to the next shot.
                failures++;
                Console.Error.WriteLine($"The shot '{key}' failed: {error}");
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
