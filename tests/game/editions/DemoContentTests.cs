/*
 * Checks the demo's content as the game's code builds it, without a back end: which objects
 * configurations share, when events take place, and what missions and comments look like. Each
 * test creates fresh DemoExperienceConfig or DemoMissions objects and compares them with each
 * other or with fixed expectations. The host supplies the clock for the agenda's dates.
 */
namespace Tests.GameLayer.Editions;

/// <summary>The demo's configuration, missions and comments.</summary>
public sealed class DemoContentTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ConfigurationsShareTheirCollectionsButNotWhatPlacingThemChanges()
    {
        var (first, second) = (new DemoExperienceConfig(), new DemoExperienceConfig());

        Assert.Same(first.texts, second.texts);
        Assert.Same(first.agenda, second.agenda);
        Assert.Same(first.prizesConfig, second.prizesConfig);
        // Placing the demo alters the bounds, the location and the level table, so each
        // configuration needs its own; sharing them would carry one placement into the next.
        Assert.NotSame(first.mapBounds, second.mapBounds);
        Assert.NotSame(first.initialPlayerLocation, second.initialPlayerLocation);
        Assert.NotSame(first.levelTable, second.levelTable);
        Assert.Equal(
            Enum.GetNames<DemoExperienceConfig.DemoHotPrizes>().Order(),
            first.prizesConfig.prizes.Select(prize => prize.id).Order());
    }

    [Fact]
    public void TheAgendaLiesAroundToday()
    {
        var now = _host.Clock.Now.DateTime;

        var events = DemoExperienceConfig.DemoAgenda.events;

        Assert.Equal(7, events.Distinct().Count());
        Assert.All(events, entry => Assert.InRange(entry.StartDate, now.AddDays(-21), now.AddDays(20)));
        // Both limits are inclusive, so the longest event stays a minute short of eight hours.
        Assert.All(events, entry => Assert.InRange((entry.EndDate - entry.StartDate).TotalMinutes, 10, 479));
    }

    [Fact]
    public void MissionsAreNewAndUnplacedAtEveryRequest()
    {
        var demo = new DemoMissions();
        // Changes a mission from the first request; if missions were reused, the second request
        // would return this 40 where 0 is expected.
        demo.GetDemoMissions()[0].location.lat = 40;

        var missions = demo.GetDemoMissions();

        Assert.Equal(11, missions.Count);
        Assert.All(missions, mission => Assert.Equal((0, 0), (mission.location.lat, mission.location.lon)));
    }

    [Fact]
    public void AnAccentedWordOfADescriptionCanBeSearchedFor() =>
        Assert.Contains("salón de la Garza", new DemoMissions().GetDemoMissions()[5].Name());

    [Fact]
    public void EditionShowcasesHaveTheirOwnCommentsAndOtherMissionsTenRandomOnes()
    {
        var demo = new DemoMissions();

        var comments = demo.GetDemoMissions().ConvertAll(mission => demo.GetComments(mission.id));

        // The counts follow the order of the missions: those at indexes 0, 4, 6, 8 and 9 have
        // comments of their own, and the rest get ten random ones.
        Assert.Equal([6, 10, 10, 10, 3, 10, 4, 10, 4, 3, 10], comments.Select(list => list.Count));
        Assert.Equal([5, 4, 5, 5], comments[6].Select(comment => comment.valoration));
    }

    [Fact]
    public void RandomCommentsComeFromAnyDemoUserWithFourOrFiveStars()
    {
        // The sample is large because both ratings and every demo user's name must turn up at
        // least once.
        var comments = new DemoMissions().GenerateRandomValorations(1000);

        Assert.Equal([4, 5], comments.Select(comment => comment.valoration).Distinct().Order());
        Assert.Equal(DemoUsers.NAMES.Order(), comments.Select(comment => comment.userName).Distinct().Order());
        Assert.All(comments, comment => Assert.Equal(comment.userName, comment.userId));
        // A negative count gives an empty list instead of an exception.
        Assert.Empty(new DemoMissions().GenerateRandomValorations(-1));
    }
}
