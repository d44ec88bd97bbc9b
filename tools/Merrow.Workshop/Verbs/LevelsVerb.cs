/*
 * Builds the `levels` command and its four subcommands. Generate makes levels from the recipes in
 * LevelSet and writes them to the folder given by `--out`. Check, Rate and Sheet work on what
 * Shipped reads from the shipped content instead, so newly generated tables matter to them only
 * once they are there. The shared `--only` option narrows the work of all four. Generate, Check
 * and Rate pass their slow work to Each, which spreads it over threads but returns the results in
 * the order of the list.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using System.IO.Enumeration;
using Merrow.Workshop.Levels;
using Merrow.Workshop.Levels.Reports;
using Spectre.Console;
using Level = Merrow.Workshop.Levels.Level;

namespace Merrow.Workshop.Verbs;

/// <summary>Makes the levels from their recipes, and checks, rates and draws those that the game ships.</summary>
internal static class LevelsVerb
{
    /// <summary>
    /// An upper limit: a machine with 2 cores uses 2 threads, one with 16 uses 4.
    /// </summary>
    private const int MostThreads = 4;

    /// <summary>
    /// Being recursive, it is declared once on `levels` and accepted by each subcommand. It is a
    /// field because IsChosen and Generate look its value up by this very object.
    /// </summary>
    private static readonly Option<string> s_only = new("--only")
    {
        Description = "Only the levels whose names match, such as 'base-7,d7-1?'",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => "*",
        Recursive = true,
    };

    public static Command Create()
    {
        var tables = PathOption("--out", "The folder of the tables", "content/data");
        var generate = new Command("generate", "Make the levels from their recipes") { tables };
        generate.SetAction(parsed => Generate(parsed, new LevelFiles(parsed.GetRequiredValue(tables))));

        var seeds =
            PathOption("--seeds", "The record of the seed under which each level is won", "docs/levels/winning-seeds.txt");
        var record = new Option<bool>("--record") { Description = "Write the seeds that won into the record" };
        var check = new Command("check", "Prove that every level is sound and can be won") { seeds, record };
        check.SetAction(parsed => Check(Shipped(parsed), parsed.GetRequiredValue(seeds), parsed.GetValue(record)));

        var pages =
            PathOption("--out", "The folder of the table and the charts, written when all levels are rated", "docs/levels");
        var plays =
            new Option<int>("--plays") { Description = "How often each player plays a level", DefaultValueFactory = _ => 40 };
        var rate = new Command("rate", "Measure how often each level is won") { pages, plays };
        rate.SetAction(parsed => Rate(Shipped(parsed), Math.Max(1, parsed.GetValue(plays)), parsed.GetRequiredValue(pages)));

        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var sheet = new Command("sheet", "Draw contact sheets of the layouts") { folder };
        sheet.SetAction(parsed => Sheet(Shipped(parsed), parsed.GetRequiredValue(folder)));

        return new Command("levels", "Make, check, rate and draw the levels") { s_only, generate, check, rate, sheet };
    }

    private static Option<string> PathOption(string name, string description, string usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// A name is chosen when one of the comma-separated patterns covers all of it, ignoring case.
    /// 'base-7,d7-1?' takes base-7 and d7-10, but not d7-1, because `?` stands for exactly one
    /// character.
    /// </summary>
    private static bool IsChosen(ParseResult parsed, string name) =>
        parsed.GetRequiredValue(s_only).Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));

    /// <summary>
    /// The list pattern `[_, ..]` needs at least one level. An empty choice throws, so that a
    /// mistyped pattern cannot pass as a check or rating without misses.
    /// </summary>
    private static List<Level> Shipped(ParseResult parsed) =>
        new LevelFiles(Path.Combine(RunOptions.ShippedContent, "data")).Read()
            .FindAll(level => IsChosen(parsed, level.Name)) is [_, ..] chosen
            ? chosen
            : throw new InvalidDataException("No level matches the pattern.");

    private static void Generate(ParseResult parsed, LevelFiles files)
    {
        // With a pattern, the levels outside it are read from the present tables and carried over.
        // With the plain "*" nothing is read, so the tables need not exist yet.
        var kept = parsed.GetValue(s_only) == "*" ? [] : files.Read().FindAll(level => !IsChosen(parsed, level.Name));
        var rows = LevelSet.All.SelectMany(set => set.Recipes, (set, recipe) => (Set: set, Recipe: recipe)).ToList();
        // Every recipe gives one row, in recipe order, whatever the pattern. A row takes its kept
        // level, found by set and number, or else is made anew. A recipe whose level is not in the
        // tables yet is therefore made even when the pattern leaves it out.
        files.Write(Each(
            "Making",
            rows,
            row => kept.Find(level => level.Set == row.Set && level.Number == row.Recipe.Level) ?? LevelMaker.Make(
                row.Set, row.Recipe)));
        Console.WriteLine($"Made {rows.Count - kept.Count} levels.");
    }

    /// <summary>
    /// Returns 0 only if no level has a fault; an outdated seed is reported but does not count as
    /// one.
    /// </summary>
    private static int Check(List<Level> levels, string seedsFile, bool records)
    {
        // Only `--record` may start without a file; a plain check throws when it is missing. A row
        // is a name, one space and a seed: "base-7 3" gives base-7 the seed 3. A blank row has no
        // second part and throws.
        var rows = records && !File.Exists(seedsFile) ? [] : File.ReadAllLines(seedsFile);
        var seeds = new OrderedDictionary<string, int>(
            rows.Select(row => row.Split(' '))
                .Select(row => KeyValuePair.Create(row[0], int.Parse(row[1], CultureInfo.InvariantCulture))));
        // When recording, the old seeds are ignored and each level starts from seed 1, as does a
        // level without a record.
        int Recorded(Level level) => records ? 1 : seeds.GetValueOrDefault(level.Name, 1);
        // A layout with faults is not played; its faults are wrapped in a PlayCheck so that both
        // outcomes have one shape. Zip pairs by position, which relies on Each keeping the order
        // of the list.
        var results = levels.Zip(Each("Checking", levels, level =>
            LayoutCheck.Faults(level).ToList() is [_, ..] faults ? new PlayCheck(Recorded(level), faults) : PlayCheck.Run(
                level, Recorded(level)))).ToList();

        var faulty = results.FindAll(result => result.Second.Faults.Count > 0);
        foreach (var (level, result) in faulty)
            Console.Error.WriteLine($"{level.Name}: {string.Join(' ', result.Faults.Distinct())}");
        Console.WriteLine($"{levels.Count - faulty.Count} of {levels.Count} levels are sound and were won.");
        if (records)
        {
            // Setting a known name keeps its row in place, and a new name goes to the end. Levels
            // left out by `--only` keep the seeds that were read from the file.
            results.ForEach(result => seeds[result.First.Name] = result.Second.Seed);
            File.WriteAllLines(seedsFile, seeds.Select(row => $"{row.Key} {row.Value}"));
        }
        else if (results.Count(result => result.Second.Seed != Recorded(result.First)) is > 0 and var stale)
        {
            Console.WriteLine($"{stale} needed a later seed than the recorded one; --record brings the record up to date.");
        }

        return faulty.Count == 0 ? 0 : 1;
    }

    private static int Rate(List<Level> levels, int plays, string folder)
    {
        var ratings = Each("Rating", levels, level => Rating.Of(level, plays));
        // The pages are written only when as many levels were rated as there are recipes, so a run
        // narrowed by `--only` does not replace the full table. The counts are compared, not the
        // names.
        if (levels.Count == LevelSet.All.Sum(set => set.Recipes.Count))
            RatingPage.Write(Directory.CreateDirectory(folder).FullName, ratings, plays);

        var misses = ratings.Where(rating => !rating.IsInBand)
            .Select(rating =>
                $"{rating.Level.Name} is out of its band: won {rating.Reference:P0}, carelessly {rating.Careless:P0}.")
            .ToList();
        // The groups hold only the rated levels, so with `--only` the verdict on a set rests on
        // the chosen ones. Careless play must win less than half as often as the reference:
        // against 0.8, a rate of 0.4 is a miss and 0.39 is not.
        foreach (var set in ratings.GroupBy(rating => rating.Level.Set.Name))
        {
            Console.WriteLine($"The {set.Key} set\n  {string.Join("\n  ", RatingPage.Summary([.. set]))}");
            if (RatingPage.Thinking(set) is var (reference, careless) && careless >= reference / 2)
                misses.Add($"Thinking matters too little in the {set.Key} set.");
        }

        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0 ? 0 : 1;
    }

    private static void Sheet(List<Level> levels, DirectoryInfo folder)
    {
        folder.Create();
        // The last page may hold fewer levels. Each picture is named after the first level on its
        // page, so another `--only` pattern can give other file names.
        foreach (var page in levels.Chunk(ContactSheet.Columns * ContactSheet.Rows))
        {
            var path = Path.Combine(folder.FullName, $"{page[0].Name}.png");
            ContactSheet.Draw(page, Path.Combine(RunOptions.ShippedContent, "fonts", "Nunito-ExtraBold.ttf"), path);
            Console.WriteLine(path);
        }
    }

    /// <summary>Works through a list on a few threads, under a progress bar.</summary>
    private static TResult[] Each<T, TResult>(string doing, List<T> items, Func<T, TResult> work) =>
        AnsiConsole.Progress().Start(context =>
    {
        var progress = context.AddTask(doing, maxValue: items.Count);
        // Each worker writes only to the slot of its own index, so the array needs no lock and the
        // results line up with the items, whichever finishes first.
        var results = new TResult[items.Count];
        // Without buffering, a thread takes one index at a time. Chunks would leave items waiting
        // behind a slow one while other threads stand idle.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Min(MostThreads, Environment.ProcessorCount) },
            index =>
            {
                results[index] = work(items[index]);
                progress.Increment(1);
            });
        return results;
    });
}
