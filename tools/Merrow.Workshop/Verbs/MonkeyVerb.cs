/*
 * Plays random games side by side, one Monkey for each seed, and sums up how they went. Create
 * turns the options into a range of seeds, and LetLoose spreads them over threads. A game that
 * throws is reported with the command that replays it, while the others play on. The threads share
 * only the bag of results, the failure count and the console, and the summary is printed after the
 * last game ends.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Merrow.Workshop.Monkeys;

namespace Merrow.Workshop.Verbs;

/// <summary>Lets monkeys loose side by side, and prints the seed that replays each failure.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many seeds", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game minutes for each", DefaultValueFactory = _ => 30 };
        var threads = new Option<int>("--threads")
        {
            Description = "Games at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var narrate = new Option<bool>("--narrate") { Description = "Print every move" };
        var command = new Command("monkey", "Play whole games at random") { seed, count, minutes, threads, narrate };
        // Seed 5 with a count of 3 plays seeds 5, 6 and 7. Without `--narrate` the monkeys get
        // null in place of a printer.
        command.SetAction(parsed => LetLoose(
            Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(count)),
            parsed.GetValue(minutes),
            parsed.GetValue(threads),
            parsed.GetValue(narrate) ? Console.WriteLine : null));
        return command;
    }

    private static int LetLoose(IEnumerable<int> seeds, int minutes, int threads, Action<string>? narrate)
    {
        var monkeys = new ConcurrentBag<(int LevelsWon, HashSet<string> ModalsSeen)>();
        var failures = 0;
        // Seeds are handed out one at a time, so none waits in a thread's chunk behind a long
        // game.
        var oneAtATime = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        // ParallelOptions takes -1 as no limit and throws on 0.
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            // Made outside the try, because the catch and the tally below both need it.
            var monkey = new Monkey(seed, narrate);
            try
            {
                monkey.Play(TimeSpan.FromMinutes(minutes));
            }
            catch (Exception error)
            {
                // Several games can fail at the same moment, and a plain increment could lose one.
                Interlocked.Increment(ref failures);
                // The replay line leaves out `--count`, whose default of 1 plays just the failed
                // seed.
                Console.Error.WriteLine(
                    $"FAILED {monkey.Whereabouts}. Replay: monkey --seed {seed} --minutes {minutes} --narrate\n{error}\n");
            }

            // Failed games are added too, so the total covers every game played and keeps what was
            // won before the fault.
            monkeys.Add((monkey.LevelsWon, monkey.ModalsSeen));
        });

        // A modal seen in several games counts once.
        var modalsSeen = monkeys.SelectMany(monkey => monkey.ModalsSeen).Distinct().Count();
        Console.WriteLine($"{monkeys.Count} games of {minutes} minutes, {failures} with a fault. Levels won: "
            + $"{monkeys.Sum(monkey => monkey.LevelsWon)}. Modals seen: {modalsSeen}.");
        return failures == 0 ? 0 : 1;
    }
}
