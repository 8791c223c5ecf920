/*
 * Opens the full profile page inside a running sample game and checks the avatar, the level
 * display and the way to a mission. OpenPage starts the game and builds the page by hand instead
 * of reaching it through buttons, so a test can choose showLevel and subscribe to the page's
 * events. Anything the account needs must be set before it.
 */
namespace Tests.GameLayer.Profiles;

public sealed class ProfilePageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Sample("town");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheAvatarTurnsByDragExceptUnderASection()
    {
        // 1250 points show as level 3 below.
        game.Account.Score = 1250;
        OpenPage(showLevel: true);
        Assert.True(game.Shows("Perfil de Oso"));
        Assert.Equal(("3", "55"), (game.TextOf("level_number"), game.TextOf("rating/position/position_number")));

        var before = game.Find("AvatarSpawnPoint").LocalRotation;
        game.Drag("avatar/placeholder", new Vector2(100, 0));
        Assert.NotEqual(before, game.Find("AvatarSpawnPoint").LocalRotation);

        // Fetched before the section opens, so the same component is checked while covered and
        // after Back.
        var rotator = game.Find("avatar/placeholder").Require<ObjectRotator>();
        game.TapAndWait("buttons/trophies");
        Assert.False(rotator.Enabled);
        game.Back();
        Assert.True(rotator.Enabled);
    }

    [Fact]
    public void WithoutLevelsOrFiltersThePageStillShowsPointsAndLeadsToAMission()
    {
        var page = OpenPage(showLevel: false);
        string? picked = null;
        // Subscribed before the tap, since the choice is reported through this callback. Choosing
        // a mission must also close the page.
        page.OnMissionSelectedFromMissionsList.Add(id => picked = id);
        Assert.False(game.IsShown("level_number"));
        Assert.True(game.IsShown("level/points_number"));

        game.TapAndWait("buttons/missions");
        game.Tap(game.Row("missions_content", "Palacio del Reloj"));
        game.Wait(1);

        Assert.Equal("palacio", picked);
        Assert.False(page.IsActive());
    }

    /// <summary>
    /// Call it once per test, as it starts the game. The page hangs under the front view and gets
    /// no filters; awaiting Open means it is ready for taps on return.
    /// </summary>
    private MainProfileDecorator OpenPage(bool showLevel)
    {
        var front = new AccesibleUI(game.Start().Find("Canvas2D/front/innerview"));
        var page = new MainProfileDecorator(
            PrefabFactory.Instantiate("player_profile/profile_page", front),
            game.Find("Main Camera").Require<TwoXOrbitGesture>(),
            game.Proximity,
            game.Server,
            filters: [],
            new TrophiesService(game.Server),
            new RateRankingService(new DemoRateRankingServerService()),
            front,
            showLevel);
        game.Await(page.Open());
        return page;
    }
}
