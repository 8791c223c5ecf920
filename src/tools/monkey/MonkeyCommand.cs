/*
 * Plays each seed on each chosen back end, several games at a time, and gathers the reports into
 * one summary. Play runs a game and prints its result as soon as it ends; Summarise waits for all
 * the reports, then prints the totals and picks the exit code. The games may finish in any order,
 * which does no harm because the summary only counts, sums and sorts.
 */
using System.CommandLine;
using Tests.Host;

namespace Tools;

/// <summary>Lets the monkey play many games, and tells what it broke and how far it got.</summary>
internal static class MonkeyCommand
{
    private const string Screenshots = "artifacts/monkey";

    public static Command Create()
    {
        var backEnds = new Option<MonkeyBackEnd[]>("--back-end")
        {
            Description = "What to play.",
            DefaultValueFactory = _ => Enum.GetValues<MonkeyBackEnd>(),
        };
        var seed = Number("--seed", 1, "The seed of the first game; the next games count on from it.");
        var games = Number("--games", 5, "The games on each back end.");
        var actions = Number("--actions", 1000, "The actions in each game.");
        var jobs = Number("--jobs", 3, "The games played at a time.");
        var trace = new Option<bool>("--trace") { Description = "Print every step." };
        var command = new Command("monkey", "Play at random, and fail on an error or a screen with no way out.")
        {
            backEnds, seed, games, actions, jobs, trace,
        };
        command.SetAction(arguments => Summarise(
        [
            .. Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(games))
                .SelectMany(_ => arguments.GetRequiredValue(backEnds), (seed, backEnd) => (seed, backEnd))
                .AsParallel()
                .WithDegreeOfParallelism(arguments.GetValue(jobs))
                .Select(game => Play(game.backEnd, game.seed, arguments.GetValue(actions), arguments.GetValue(trace))),
        ]));
        return command;
    }

    private static Option<int> Number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static MonkeyReport Play(MonkeyBackEnd backEnd, int seed, int actions, bool trace)
    {
        // Back end and seed together name the picture, which keeps games running side by side from
        // sharing a file.
        var report = Monkey.Play(backEnd, seed, actions, $"{Screenshots}/{backEnd}-{seed}.png");
        // Steps and result go out in a single write, so that the lines of parallel games do not
        // mix.
        Console.WriteLine(string.Join('\n', [.. trace ? report.Steps : [], report.ToString()]));
        return report;
    }

    private static int Summarise(List<MonkeyReport> reports)
    {
        var failures = reports.Count(report => report.Failure is not null);
        List("Templates reached", reports.SelectMany(report => report.Templates));
        List("Objectives won", reports.SelectMany(report => report.Objectives));
        Console.WriteLine($"\n{reports.Sum(report => report.Actions)} actions in {reports.Count} games.");
        Console.WriteLine(failures == 0 ? "None failed." : $"{failures} failed; their screens are in {Screenshots}.");
        return failures == 0 ? 0 : 1;
    }

    private static void List(string title, IEnumerable<string> names)
    {
        // The set drops repeats and ignores case, so a name reached in many games is listed and
        // counted once.
        var sorted = new SortedSet<string>(names, StringComparer.OrdinalIgnoreCase);
        Console.WriteLine($"\n{title} ({sorted.Count}): {string.Join(' ', sorted)}");
    }
}
