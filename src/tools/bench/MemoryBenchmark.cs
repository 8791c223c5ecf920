/*
 * Records one round of play in a rehearsal game, then repeats it on the real executable in real
 * time and samples the working set after each round. The real game is pointed at the rehearsal's
 * back end and given its data files and device id, so that the recorded clicks meet the same
 * screens. The rehearsal must therefore outlive the real game. At the end it yields the peak
 * working set and the growth from the first sample to the last.
 */
using System.Diagnostics;
using Tests.Backend;
using Tests.Host;

namespace Tools;

/// <summary>
/// Plays the real executable in real time, round after round of the tour, and watches its working set.
/// </summary>
internal static class MemoryBenchmark
{
    private const double SecondsOfWalk = 20;
    private static readonly TimeSpan StartUp = TimeSpan.FromSeconds(15);

    public static IEnumerable<Figure> Run(int minutes)
    {
        using var rehearsal = GameDriver.Sample(Town.Id);
        rehearsal.Device.Id = Guid.NewGuid().ToString("N");
        rehearsal.Clock.Now = DateTimeOffset.Now;
        rehearsal.WithRegular().Start().Wait(StartUp.TotalSeconds);
        var round = InputRecording.Of(rehearsal, () => PlayRound(rehearsal));

        using var data = new TestDataFolder();
        // The copy is made after the recording, so it holds the state that the recorded round left
        // behind. The subfolder bears the name of the server that the game is started with.
        HandOver(rehearsal, Path.Combine(data.Root, nameof(ServerTypes.web)));
        using var game = DotnetProcess.StartGame(
            "--server", "web", "--address", rehearsal.Backend.Address, "--experience", Town.Id,
            "--data-dir", data.Root);
        game.WaitForFirstFrame();
        // The rehearsal also waited this long before its recording began, so the replay starts at
        // a similar point.
        Thread.Sleep(StartUp);

        List<double> sizes = [];
        var clock = Stopwatch.StartNew();
        // The time is checked after a round, so a round is never cut short and there is at least
        // one sample even for zero minutes. With a single round the growth is 0.
        do
        {
            PlayOn(game, round, rehearsal.Backend);
            sizes.Add(game.WorkingSetMegabytes);
        }
        while (clock.Elapsed.TotalMinutes < minutes);

        yield return new Figure(
            "Working set, at its peak", game.PeakWorkingSetMegabytes, Budgets.WorkingSetMegabytes, "MB");
        // Growth compares the last sample with the first: 300 MB rising to 324 MB is 8 percent,
        // within the limit of 10.
        yield return new Figure(
            $"Its growth from the first round to minute {clock.Elapsed.TotalMinutes:0}",
            (sizes[^1] / sizes[0] - 1) * 100,
            Budgets.GrowthPercent,
            "%",
            $"after each round: {string.Join(' ', sizes.Select(size => $"{size:0}"))} MB");
    }

    private static void PlayRound(GameDriver game)
    {
        foreach (var (_, visit) in new Tour(game).Stops)
        {
            visit();
        }

        game.HoldKey(Key.W, SecondsOfWalk);
        game.HoldKey(Key.S, SecondsOfWalk);
        game.Wait(5);
    }

    /// <summary>Makes the real game the same returning player as the rehearsal's.</summary>
    private static void HandOver(GameDriver rehearsal, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFiles(rehearsal.DataFolder.Root))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        File.WriteAllText(Path.Combine(folder, "device-id"), rehearsal.Device.Id);
    }

    // The recording is played blind, so the back end has to bear out that the screens did open.
    private static void PlayOn(DotnetProcess game, InputRecording round, BackendServer backend)
    {
        var before = backend.Requests.Count;
        round.PlayOn(game);
        // Only requests made since this replay began count, so those of earlier rounds or of the
        // rehearsal cannot vouch for it. Without this check, clicks that miss would leave an idle
        // game being measured.
        if (!backend.Requests.Skip(before).Any(request => request.Call == Call.RankingRank))
        {
            throw new InvalidOperationException($"The game did not follow the recorded clicks.\n{game.Errors}");
        }
    }
}
