/*
 * Checks how TrophiesService turns broadcast game events into trophy progress, milestone callbacks
 * and uploads. The constructor starts play before it creates the service on the facade's Server,
 * then records each callback as text in _milestones. Tests add trophies to the shared model
 * configuration, broadcast, let the host run for a second, and compare the profile, the milestones
 * and the requests the back end received.
 */
using Tests.Backend;
using Tests.GameLayer.Server;

namespace Tests.GameLayer.Core;

public sealed class TrophiesServiceTests : FacadeTest
{
    private readonly List<string> _milestones = [];
    private readonly TrophiesService _trophies;

    public TrophiesServiceTests()
    {
        StartPlaying();
        _trophies = new TrophiesService(Server) { Active = true };
        _trophies.OnTrophyProgress.Add(trophy => _milestones.Add($"{trophy.id} advanced"));
        _trophies.OnTrophyAccomplished.Add(trophy => _milestones.Add($"{trophy.id} won"));
    }

    /// <summary>
    /// Sorted as text, so the comparison does not depend on the order of arrival.
    /// </summary>
    private IEnumerable<string> Uploads =>
        Backend.RequestsTo(Call.SetTrophy).Select(sent => sent.Form["currentProgress"]).Order();

    [Fact]
    public void EachEventAdvancesTheTrophiesOfItsType()
    {
        // A total of 1000 keeps every trophy far from completion. Objective types without a trophy
        // of the same name change nothing, and distance grows by the amount broadcast, 70, where
        // the others grow by 1.
        Array.ForEach(Enum.GetValues<TrophieTypes>(), type => AddTrophy(type, total: 1000));
        _trophies.Active = true;

        Array.ForEach(Enum.GetNames<ObjectiveType>(), type => Broadcaster.Broadcast("OBJECTIVE_DONE", "wheel", type));
        Broadcaster.Broadcast("ITEM_COLLECTED");
        Broadcaster.Broadcast("LEVEL_INCREASED");
        Broadcaster.Broadcast("MISSION_ACOMPLISHED", "wheel");
        Broadcaster.Broadcast("CENTIMETERS_WALKED", 70);
        Host.Wait(1);

        Assert.Equal(
            [
                "check_in 1", "collectable 1", "distance 70", "level 1", "mission_finish 1", "quiz_dataextraction 1",
                "selfie 1",
            ],
            Profile.trophiesProgress.Select(progress => $"{progress.trophyId} {progress.currentProgress}").Order());
        Assert.Equal(7, CountOf(Call.SetTrophy));
    }

    /// <summary>
    /// 24 + 56 jumps to 80 of 100 and is still announced once; reaching 25 is announced, the step
    /// to 26 is not. In the last case 30,000,000 + int.MaxValue exceeds an int, and the trophy must
    /// still be won.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 1, 1, 1 }, "advanced advanced won")]
    [InlineData(100, new[] { 24, 56, 1 }, "advanced")]
    [InlineData(100, new[] { 25, 1 }, "advanced")]
    [InlineData(40_000_000, new[] { 20_000_000, 10_000_000, int.MaxValue }, "advanced advanced won")]
    public void AMilestoneIsAnnouncedOnceEvenWhenIncrementsShareAFrame(
        int total, int[] increments, string expected)
    {
        AddTrophy(TrophieTypes.distance, total);

        // No wait separates the broadcasts, so the increments fall into the same frame.
        Array.ForEach(increments, centimetres => Broadcaster.Broadcast("CENTIMETERS_WALKED", centimetres));
        Host.Wait(1);

        Assert.Equal(expected.Split(' ').Select(what => $"distance {what}"), _milestones);
        Assert.Equal(expected.EndsWith("won") ? 1 : 0, _trophies.GetCompletedTrophiesNum());
    }

    [Fact]
    public void NothingAdvancesOnceTheExperienceHasClosed()
    {
        AddTrophy(TrophieTypes.collectable, total: 1);
        Host.Clock.Now = Host.Clock.Now.AddYears(1);

        Broadcaster.Broadcast("ITEM_COLLECTED");
        Host.Wait(1);

        Assert.Empty(Profile.trophiesProgress);
        Assert.Empty(_milestones.Concat(Uploads));
    }

    /// <summary>
    /// Progress runs from 1 to 4 of 12. The first step is uploaded, 2 and 4 are held back by
    /// throttling, and 3 goes out at once because it reaches a quarter of the total.
    /// </summary>
    [Fact]
    public void AMilestoneReachesTheBackEndEvenBetweenThrottledUploads()
    {
        AddTrophy(TrophieTypes.distance, total: 12);

        for (var step = 0; step < 4; step++)
        {
            _trophies.UpdateProgress("distance", 1, strict: false);
            Host.Wait(1);
        }

        Assert.Equal(["1", "3"], Uploads);
    }

    /// <summary>
    /// The id equals the type's name, which is why expected values read like "distance 70".
    /// </summary>
    private static void AddTrophy(TrophieTypes type, int total) =>
        Ambrivo.model.config.trophies.Add(new Trophy { id = $"{type}", type = $"{type}", totalProgress = total });
}
