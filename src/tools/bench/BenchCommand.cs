/*
 * Maps benchmark names to functions that yield figures, and turns those figures into printed lines
 * and an exit code. A single name runs in this process. Several names, or none, go to RunApart,
 * which starts this same tool once per name, so each child comes back through the single-name
 * path. Exit code 0 means that no figure missed its budget and no child failed.
 */
using System.CommandLine;

namespace Tools;

/// <summary>Measures the game against its budgets in the real window; fails if any is missed.</summary>
internal static class BenchCommand
{
    private const string Name = "bench";

    /// <summary>
    /// The order here is the order of a run without names, and the keys are also the names that the
    /// argument accepts.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<BenchOptions, IEnumerable<Figure>>> Benchmarks = new()
    {
        ["launch"] = _ => LaunchBenchmark.Run(),
        ["world"] = _ => FrameBenchmarks.World(),
        ["missions"] = _ => FrameBenchmarks.CrowdedWorld(),
        ["map"] = _ => FrameBenchmarks.Map(),
        ["dialog"] = _ => FrameBenchmarks.Dialog(),
        ["throw"] = _ => FrameBenchmarks.ThrowGame(),
        ["list"] = _ => FrameBenchmarks.List(),
        ["screens"] = _ => StallBenchmarks.Screens(),
        ["tiles"] = options => StallBenchmarks.RealTiles(options.Streets),
        ["memory"] = options => MemoryBenchmark.Run(options.Minutes),
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "The benchmarks to run; all by default." }
            .AcceptOnlyFromAmong([.. Benchmarks.Keys]);
        var streets = new Option<DirectoryInfo>("--streets")
        {
            Description = "A folder of real vector tiles (14/x/y.pbf), for 'tiles'.",
            HelpName = "folder",
        }.AcceptExistingOnly();
        var minutes = new Option<int>("--minutes")
        {
            Description = "How long 'memory' plays for.",
            DefaultValueFactory = _ => Budgets.MinutesOfPlay,
        };

        var command = new Command(Name, "Measure the game against its budgets.") { names, streets, minutes };
        command.SetAction(given =>
        {
            var options = new BenchOptions(given.GetValue(streets), given.GetValue(minutes));
            // The single-name arm has to stay first: the second pattern matches one name too, and
            // a child given one name would then start another child without end.
            return given.GetValue(names) switch
            {
                [var only] => Run(only, options),
                [_, ..] several => RunApart(several, options),
                _ => RunApart(Benchmarks.Keys, options),
            };
        });
        return command;
    }

    private static int Run(string name, BenchOptions options)
    {
        var missed = false;
        // The benchmarks are lazy iterators, so each figure is printed as soon as it is measured,
        // and a miss does not stop the ones after it. A benchmark that yields nothing gives 0.
        foreach (var figure in Benchmarks[name](options))
        {
            Console.WriteLine(figure);
            missed |= !figure.IsMet;
        }

        return missed ? 1 : 0;
    }

    // In a process of its own, a benchmark pays for everything that is done for the first time, as a player does.
    private static int RunApart(IEnumerable<string> names, BenchOptions options)
    {
        string[] streets = options.Streets is { } folder ? ["--streets", folder.FullName] : [];
        // ToList runs the children once, one after another, because RunTool waits for each. Left
        // lazy, the query would start them again each time the result is read below.
        var failed = names
            .Where(name => DotnetProcess.RunTool([Name, name, "--minutes", $"{options.Minutes}", .. streets]) != 0)
            .ToList();
        Console.WriteLine(failed is [] ? "No budget was missed." : $"Missed or failed: {string.Join(", ", failed)}");
        return failed is [] ? 0 : 1;
    }
}
