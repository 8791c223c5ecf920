/*
 * Checks the fake back end by calling it directly, without a running game. Calls return promises,
 * which the tests settle by letting TestHost's clock run in Await. The fake also acts outside its
 * replies: it clears stored files, moves the LocationManager and adds tickets to the shared
 * profile, so the tests read those places too.
 */
namespace Tests.GameLayer.Editions;

/// <summary>The Oradune edition's fake back end.</summary>
public sealed class OraduneFakeApiTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StartingForgetsTheTutorialsButKeepsTheOptions()
    {
        var folder = Platform.Current.DataFolder;
        folder.WriteText("TutorialShown.txt", "true");
        folder.WriteText("ShownInformation.dat", "{}");
        folder.WriteText("config.txt", "{}");

        // The instance is thrown away because the constructor alone does the deleting.
        _ = new OraduneFakeApi();

        Assert.Equal(["config.txt"], folder.List());
    }

    [Fact]
    public void ThePlayerIsPlacedAtOnceOutsideTheBoundsAndTheConfigurationFollowsASecondLater()
    {
        var manager = new SceneNode("Location", new SceneNode("Services")) { Active = false }.Add<LocationManager>();

        var request = new OraduneFakeApi().GetExperienceConfig();
        // Read before any time passes, so the call itself has to place the player, not its reply.
        var placedAt = manager.currentLocation;
        _host.Wait(0.9);
        Assert.True(request.IsPending);
        var config = _host.Await(request);

        var start = config.initialPlayerLocation.toCoordinate();
        Assert.Equal((start.latitude, start.longitude), (placedAt?.latitude, placedAt?.longitude));
        Assert.False(start.IsWithin(config.mapBounds.location1, config.mapBounds.location2));
    }

    [Fact]
    public void MissionsLieAtTheirOffsetsFromTheStart()
    {
        var api = new OraduneFakeApi();
        var start = _host.Await(api.GetExperienceConfig()).initialPlayerLocation.toCoordinate();

        var missions = _host.Await(api.GetMissionsData()).missions;

        // Distances are in the list's order: the first mission lies roughly 1100 from the start,
        // the second exactly on it.
        var distances = missions.ConvertAll(mission => mission.location.toCoordinate().DistanceFromPoint(start));
        Assert.InRange(distances[0], 1050, 1150);
        Assert.Equal(0, distances[1]);
    }

    [Fact]
    public void EveryObjectiveGivesATicketButOnlyCheckInsAndSelfiesScore()
    {
        // The 9000 must not show up in the replies, because the fake keeps a running score of its
        // own.
        var profile = Ambrivo.model.experienceProfile = new ExperienceProfile { score = 9000 };
        var (api, login) = (new OraduneFakeApi(), new LoginData());

        Promise<ObjectiveCompleted>[] replies =
        [
            api.SelfieDone(login, "m", 0, 0),
            api.PlayGame(login, "m", 0, 0),
            api.CompleteTrivialObjective(login, "m", 0, 0),
            api.DoCheckIn(login, "m", 0, 0),
            api.FoundAR(login, "m", 0, 0),
            api.FoundARImage(login, "m", 0, 0),
            api.CompleteDataExtractionObjective(login, "m", "test", "s_1", 0, 0),
        ];

        // The totals start from zero and depend on the order of the calls: the selfie brings 500,
        // the next two add nothing, the check-in makes it 1000 and the last three leave it there.
        Assert.Equal([500, 500, 500, 1000, 1000, 1000, 1000], replies.Select(reply => _host.Await(reply).newUserScore));
        // Tickets, unlike the score, go to the shared profile, one for each of the seven calls.
        Assert.Equal(replies.Length, profile.ticket);
    }

    [Fact]
    public void OnlyTimedMissionsHaveAnAverageRate() => Assert.Equal(
        ["Pregón de las Pyrelles", "InTime"],
        _host.Await(new OraduneFakeApi().GetMissionsAvgRate()).scores.Select(rate => rate.missionId));

    [Fact]
    public void TheEditionsOwnWordingReplacesTheSharedOne()
    {
        var model = Ambrivo.model.withConfig(new ExperienceConfig { texts = FakeAppTexts.Texts });

        Assert.Equal("Agenda", model.GetText(Tfields.TUTORIAL_AGENDA).Value);
        Assert.Equal("Cargando...", model.GetText(Tfields.LOADING_GAME).Value);
        // IsType accepts this exact class only, so the check is about which kind of text answers
        // for the key, not about its wording.
        Assert.IsType<ConstantGameText>(model.GetText(Tfields.NOT_SETTED_EMAIL));
        Assert.NotEmpty(Json.Parse<TranslationEntries>(FakeTranslations.data).texts ?? []);
    }
}
