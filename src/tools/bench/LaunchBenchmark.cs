/*
 * Starts a bare window and the game alternately, times each to its first frame, and divides the
 * median times. A bare window at 400 ms and a game at 1,000 ms would give 2.5, within the limit of
 * 3.
 */
using Tests.Host;

namespace Tools;

/// <summary>Times the real executable from its start to the splash, against a bare window.</summary>
internal static class LaunchBenchmark
{
    private const int Launches = 7;

    public static IEnumerable<Figure> Run()
    {
        Timings bare = new(), game = new();
        for (var launch = 0; launch < Launches; launch++)
        {
            // A new folder for each launch keeps saved data from carrying over to the next.
            using var folder = new TestDataFolder();
            bare.Add(TimeToFirstFrame(DotnetProcess.StartTool(BareWindowCommand.Name)));
            game.Add(TimeToFirstFrame(DotnetProcess.StartGame("--data-dir", folder.Root)));
        }

        yield return new Figure(
            "Launch to splash, against a bare window",
            game.Median / bare.Median,
            Budgets.LaunchRatio,
            "x",
            $"medians {game.Median:0} and {bare.Median:0} ms");
    }

    private static TimeSpan TimeToFirstFrame(DotnetProcess started)
    {
        // Disposal kills the process and waits for its exit, even when the wait for a frame fails,
        // so launches do not overlap.
        using (started)
        {
            return started.WaitForFirstFrame();
        }
    }
}
