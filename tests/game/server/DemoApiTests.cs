/*
 * Tests DemoApi, which fetches an experience from a server but plays it on the client: it fills
 * gaps, places missions, scores check-ins and keeps captures by itself. Load puts the fetched
 * configuration into Ambrivo.model, so tests that place missions or score check-ins call it first.
 * With the backend stopped, the same calls must fall back on built-in content.
 */
using Tests.Backend;

namespace Tests.GameLayer.Server;

public sealed class DemoApiTests : BackendTest
{
    private static readonly LoginData Login = new("me", "", position: false);

    /// <summary>
    /// The base constructor has already run, so the backend's address is known; it has to be set
    /// before an api makes its first request.
    /// </summary>
    public DemoApiTests() => Host.Settings.Set("demo.serverAddress", Backend.Address);

    [Fact]
    public void AFetchedExperienceHasItsGapsFilledAndKeepsTheRest()
    {
        var config = Load(new DemoApi(Fair, ""));

        Assert.Equal(("churros", 150), (config.prizesConfig.prizes.Single().id, config.levelTable.scoreThresholds[0]));
        Assert.Equal(["none"], config.appFilters.filters);
        // The fair's configuration has none of these three, so their content comes from the
        // defaults.
        Assert.All([config.trophies.Count, config.agenda.events.Count, config.stickers.Count], n => Assert.True(n > 0));
    }

    [Fact]
    public void WithoutItsServerTheDemoPlaysTheBuiltInExperience()
    {
        Backend.Stop();
        var api = new DemoApi(Fair, "");

        Assert.IsType<DemoExperienceConfig>(Load(api));
        Assert.Equal(DemoTranslations.Read().texts, Host.Await(api.GetTranslations()).texts);
        Assert.Equal(new DemoMissions().GetDemoMissions(), Host.Await(api.GetMissionsData()).missions);
        // The directory of experiences has no built-in substitute, so this call is rejected.
        Host.AwaitRejection(api.GetExperienceDirectories());
    }

    [Fact]
    public void MissionsWithoutAPlaceAreScatteredAroundTheStartButNotOntoIt()
    {
        var api = new DemoApi(Fair, "");
        var start = Load(api).initialPlayerLocation.toCoordinate().convertCoordinateToVector2D();

        // East then north for each: the edges of the ground, then two offsets that come too close to the start.
        Host.Random.Script(0, 0.9999, 0.5, 0.49);

        var places = Host.Await(api.GetMissionsData()).missions.ConvertAll(mission => mission.location);

        var offsets = places.ConvertAll(place => place.toCoordinate().convertCoordinateToVector2D() - start);
        // The metre of tolerance absorbs what is lost in turning metres into coordinates and back.
        Assert.InRange(Vector2.Distance(new Vector2(-400, 399), offsets[0]), 0, 1);
        Assert.InRange(Vector2.Distance(new Vector2(15, -15), offsets[2]), 0, 1);
        // The mission with a place keeps its latitude, and one without takes the altitude of the
        // start.
        Assert.Equal((39.501, 2), (places[1].lat, places[0].alt));
    }

    [Fact]
    public void TheBuiltInMissionsLieWithinAShortWalkAndClearOfTheStartAlongBothAxes()
    {
        Backend.Stop();
        var api = new DemoApi(Fair, "");
        var config = Load(api);
        var start = config.initialPlayerLocation.toCoordinate().convertCoordinateToVector2D();

        var offsets = Host.Await(api.GetMissionsData()).missions
            .ConvertAll(mission => mission.location.toCoordinate().convertCoordinateToVector2D() - start);

        // Half a metre of slack for the conversion, as in the outer limits below.
        var clearance = config.collectableConfig.closeSpawnRadiusM - 0.5f;
        // Both axes must keep clear by themselves: 200 metres east but 3 metres north would fail.
        Assert.All(offsets, offset => Assert.All([offset.X, offset.Y], metres =>
            Assert.True(Math.Abs(metres) >= clearance && metres is >= -400.5f and < 399.5f)));
        // Rules out that the missions share one and the same spot.
        Assert.True(offsets.Distinct().Count() > 1);
    }

    /// <summary>
    /// The fix at 41.25 is used on a phone whose location service is running; a desktop, or a
    /// service still starting or failed, keeps the configured 39.5.
    /// </summary>
    [Theory]
    [InlineData(true, LocationServiceStatus.Running, 39.5)]
    [InlineData(false, LocationServiceStatus.Running, 41.25)]
    [InlineData(false, LocationServiceStatus.Initializing, 39.5)]
    [InlineData(false, LocationServiceStatus.Failed, 39.5)]
    public void AnExperienceWithoutBoundsMovesToAPhoneThatHasAFix(
        bool isDesktop, LocationServiceStatus status, double latitude)
    {
        var services = new SceneNode("Services");
        var manager = new SceneNode("Location Manager", services) { Active = false }.Add<LocationManager>();
        Host.Device.IsDesktop = isDesktop;
        Host.Location.Script(status, new LocationFix(41.25f, 2, 30, 5));

        var config = Load(new DemoApi(Fair, ""));

        Assert.Equal((latitude, 2), (config.initialPlayerLocation.lat, config.initialPlayerLocation.alt));
        Assert.Equal(latitude, manager.DemoCenterWorldCoordinate?.latitude);
        Assert.Equal(latitude, Ambrivo.model.GetMiddleGameCoordinate().latitude, precision: 4);
        // The bounds form a square with sides of 20 km around the centre: its diagonal is 20000 ×
        // √2, about 28284 metres.
        Assert.InRange(config.mapBounds.location1.DistanceFromPoint(config.mapBounds.location2), 28280, 28290);
        Assert.False(Host.Location.IsStarted);
    }

    [Fact]
    public void AGiftComesWithANewLevelAndNoPrizeIsGivenTwice()
    {
        var api = new DemoApi(Fair, "");
        Load(api);
        Host.Await(api.GetMissionsData());
        // Yields the gift as JSON, or an empty text when there is none.
        string CheckIn() => Host.Await(api.DoCheckIn(Login, "wheel", 0, 0)).givenPresent;

        // One check-in makes 100 points, short of the first threshold of 150. The second makes 200
        // and brings the gift; the third makes 300, still below 1000.
        Assert.Empty(CheckIn());
        // The api hands the gift over without storing it, so the test adds it to the profile.
        Ambrivo.model.experienceProfile.giftsReceived.Add(Json.Parse<GivenGift>(CheckIn()));
        Assert.Empty(CheckIn());

        var gift = Ambrivo.model.experienceProfile.giftsReceived.Single();
        Assert.Equal(("churros", "not_used"), (gift.id, gift.status));
        // The score is kept on the client, so no completed objective is sent to the backend.
        Assert.Equal(0, CountOf(Call.CompleteObjective));
    }

    [Fact]
    public void ThePlayerHoldsWhatTheyCaptured()
    {
        var api = new DemoApi("", "");
        // Captures are reported under the profile's name, not under the id in the login.
        Ambrivo.model.experienceProfile.name = "Inés";

        Host.Await(api.Capture(Login, "wheel", "me"));

        Assert.Equal(("Inés", ""), (Host.Await(api.GetCaptor("wheel")), Host.Await(api.GetCaptor("tent"))));
        // The list passed in does not filter the answer: it names "tent", yet the captured "wheel"
        // is what comes back.
        Assert.Equal("wheel", Host.Await(api.GetCaptors(new MissionList(["tent"]))).missions.Single().missionId);
    }

    private ExperienceConfig Load(DemoApi api) =>
        Ambrivo.model.withConfig(Host.Await(api.GetExperienceConfig())).config;
}
