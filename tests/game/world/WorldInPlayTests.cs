/*
 * Runs whole games, from the demo, a fake or the sample town and venue, and checks how taps,
 * drags, keys, beacons and failing servers affect the 3D world. Each test owns its driver through
 * a using declaration and changes the experience, settings or web before Start, so that loading
 * already meets them. Results are read from scene nodes, the camera's orbit and the account.
 * Heading and Turned together measure how far a drag has turned the camera.
 */
using Streets;

namespace Tests.GameLayer.World;

public class WorldInPlayTests
{
    private const string Item = "scaledItem/item(Clone)";
    private const string ContactForm = "popup_personal_data(Clone)";

    [Fact]
    public void InTheDemoATapWalksTheAvatarAndADragDoesNot()
    {
        using var game = GameDriver.Demo().Start();
        var avatar = game.Find("World3D/Avatar");
        game.Wait(2);

        // A finger that travels 200 pixels is a drag, so the avatar must stay within one unit of
        // where it stood.
        game.Drag(new Vector2(600, 300), new Vector2(600, 500));
        game.Wait(2);
        Assert.InRange(avatar.Position.Length(), 0, 1);

        game.Tap(new Vector2(360, 1150));
        game.Wait(2);
        Assert.InRange(Vector3.Dot(avatar.Position, Camera.Main!.Node.Forward), 10, 15);
    }

    [Theory]
    [InlineData(360, 1150)]
    [InlineData(200, 300)]
    [InlineData(100, 150)]
    [InlineData(330, 470)]
    public void InTheDemoATapOnTheSkyOrTheGroundStepsForwardThoughTheFingerWobbles(float x, float y)
    {
        using var game = GameDriver.Demo().Start();
        var avatar = game.Find("World3D/Avatar");
        game.Wait(2);
        var (start, camera) = (avatar.Position, Camera.Main!.Node);
        // Read before the press, because the step to come changes the avatar's position and with
        // it this direction.
        var sight = Vector3.Normalize(avatar.Position - camera.Position);

        var finger = new Vector2(x, y);
        game.Press(finger);
        // The finger ends about 11 pixels from where it went down, which must still count as a
        // tap.
        game.MoveTo(finger + new Vector2(8, 0));
        game.MoveTo(finger + new Vector2(8, 8));
        game.Release();
        game.Wait(2);

        var step = avatar.Position - start;
        // The step is 15 units along the line of sight with its height dropped. If the sight were
        // (0, -0.6, 0.8), the step would be 15 × 0.8 = 12 units long.
        Assert.Equal(15 * new Vector2(sight.X, sight.Z).Length(), step.Length(), 0.3);
        // A dot product of 1 between unit vectors means the same direction: the avatar walks
        // straight away from the camera, wherever the screen was tapped.
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(step), Vector3.Normalize(sight with { Y = 0 })), 0.01);
    }

    [Fact]
    public void InTheDemoATapOnACoinOrAMarkerDoesNotWalk()
    {
        using var game = GameDriver.Demo().Start("CollectableTutorialShown.txt");
        var avatar = game.Find("World3D/Avatar");
        game.Wait(3);
        var start = avatar.Position;

        // First throws when no item can be tapped, so the test cannot pass by tapping nothing.
        game.Tap(Items(game).First(TestHost.CanTap));
        game.Wait(2);
        game.Tap(Ambrivo.model.MissionsList().Select(mission => game.Marker(mission.id)).First(TestHost.CanTap));
        game.Wait(2);

        Assert.Equal(start, avatar.Position);
    }

    [Fact]
    public void DragsOnAPopupLeaveTheWorldStillAndOnceItHasClosedADragThereTurnsIt()
    {
        using var game = GameDriver.Sample("town").Start(GameDriver.LastContactRequest);
        game.WaitUntil(() => game.IsShown(ContactForm), 35);
        game.Wait(1);
        // The same two points serve before and after closing the form, so the form alone explains
        // the different outcome.
        var (from, to) = (new Vector2(200, 900), new Vector2(520, 1000));
        var heading = Heading(game);

        for (var drag = 0; drag < 3; drag++)
        {
            game.Drag(from, to);
        }

        var distance = Orbit(game).distance;
        // Dragging with Control held is tried as well, and neither heading nor distance may
        // change. The key is released before the plain drag at the end.
        game.Runtime.Input.SendKey(Key.Control, down: true);
        game.Drag(from, to);
        game.Runtime.Input.SendKey(Key.Control, down: false);
        Assert.Equal(0, Turned(heading, Heading(game)), 0.01);
        Assert.Equal(distance, Orbit(game).distance);
        game.Tap($"{ContactForm}/button_close");
        game.WaitUntil(() => !game.IsShown(ContactForm), 5);
        // Checked again after closing, since drags made on the form must not take effect late.
        Assert.Equal(0, Turned(heading, Heading(game)), 0.01);

        game.Drag(from, to);
        Assert.InRange(Turned(heading, Heading(game)), 10, 180);
    }

    [Fact]
    public void ADragOnTheWarningBannerLeavesTheWorldStillAndOneBesideItTurnsIt()
    {
        using var game = GameDriver.Fake().Start();
        var banner = TestHost.ScreenPointOf(game.Find("message_warning(Clone)/background"));
        game.Wait(1);
        var heading = Heading(game);

        // This drag starts on the banner and ends off it, so it is the starting point that decides
        // who receives it.
        game.Drag(banner, banner + new Vector2(250, -200));
        Assert.Equal(0, Turned(heading, Heading(game)), 0.01);

        game.Drag(banner - new Vector2(200, 300), banner + new Vector2(250, -500));
        Assert.InRange(Turned(heading, Heading(game)), 10, 180);
    }

    [Fact]
    public void WalkingBringsItemsUpToTheCap()
    {
        using var game = GameDriver.Sample("town");
        game.Experience.Config["collectableConfig"]!["maxCollectiblesInMap"] = 2;
        game.Start().Wait(20);
        // Twenty seconds of standing still bring no item; only walking does.
        Assert.Empty(Items(game));

        game.HoldKey(Key.W, 9);
        var oldest = Assert.Single(Items(game));
        game.HoldKey(Key.W, 20);

        Assert.Equal(2, Items(game).Count);
        // The first item is gone while two others exist, so at least three have appeared and the
        // cap was kept by removing the oldest.
        Assert.True(oldest.IsDestroyed);
    }

    [Fact]
    public void TappedItemsAreCountedOnScreenAndReachTheBackpack()
    {
        using var game = GameDriver.Sample("town");
        game.Experience.Config["collectableConfig"]!["spawnRadiusM"] = 0;
        game.Start().WalkTo("muelle", 150);
        var before = game.Account.CollectedItems;
        // Strides alternate 6 metres one way and 6 back, so the player stays near the starting
        // place. The loop stops at two items or after 20 strides.
        for (var stride = 0; stride < 20 && Items(game).Count < 2; stride++)
        {
            // Pacing to and fro keeps the items in view.
            game.WalkTo(game.Walker.Place.MovedBy(new Vector2(stride % 2 == 0 ? 6 : -6, 0)));
        }

        game.Wait(1);
        game.Tap(Items(game).First(TestHost.CanTap));
        // Half a second is short enough for the second tap to find the counter still on screen, so
        // both items add up to one "+2".
        game.Wait(0.5);
        Assert.True(game.IsShown("item_collect(Clone)"));
        game.Tap(Item);
        Assert.Equal("+2", game.TextOf("item_collect_ui(Clone)/items"));
        game.Wait(3);

        Assert.Equal(before + 2, game.Account.CollectedItems);
        Assert.Equal(2, game.Sound.Played.Count(sound => sound == "collect_item"));
        Assert.DoesNotContain(["item_collect_ui(Clone)", "item_collect(Clone)", Item], game.IsShown);
    }

    [Fact]
    public void AChangeOfFloorSwapsTheModelAndTheMarkers()
    {
        using var game = GameDriver.Sample("venue").Start();
        game.Wait(2);
        // The values are the ground floor model, the upper model, the entrance marker and the
        // cafeteria marker. A change of floor must flip all four.
        Assert.Equal((true, false, true, false), Look());

        game.WalkTo("cafeteria");
        game.Wait(15);

        Assert.Equal((false, true, false, true), Look());
        Assert.InRange(Vector3.Distance(game.Find("World3D/Avatar").Position, game.Marker("cafeteria").Position), 0, 1);

        (bool, bool, bool, bool) Look() => (game.IsShown("worldprefab_0(Clone)"), game.IsShown("worldprefab_1(Clone)"),
            game.Marker("entrada").Active, game.Marker("cafeteria").Active);
    }

    [Fact]
    public void AFloorThatTheBeaconsFindBehindTheSplashIsTheOneShown()
    {
        using var game = GameDriver.Sample("venue").LaunchAsReturningPlayer();
        game.Find("worldprefab_0(Clone)");
        var upstairs = game.Config.beacons.beaconsInfo.First(beacon => beacon.location.alt == 1);

        // Twelve scans are more than the seven readings a beacon needs before it is proposed, so
        // the floor changes while the splash is still up.
        game.Beacons.Hear(12, new RangedBeacon(upstairs.major, upstairs.minor, 0.1));
        game.PlayThroughStartUp();

        Assert.True(game.IsShown("worldprefab_1(Clone)"));
        Assert.Equal(1, game.MapScreen.Map.Floor);
    }

    [Theory]
    [InlineData("indooratlas")]
    [InlineData("gps_indooratlas")]
    public void TheStreetsLoadAlsoForAnExperienceThatListensForBeacons(string provider)
    {
        using var game = GameDriver.Sample("town");
        game.Experience.Config["locationProviderType"] = provider;
        var streets = game.Start().Find("Map - Flat");

        // A Shape is a MeshRenderer too, so finding one would not prove that streets were loaded.
        Assert.Contains(streets.GetAllBelow<MeshRenderer>(), mesh => mesh is not Shape);
    }

    [Fact]
    public void AVenueWithoutMissionsSaysThatTheyAreComing()
    {
        using var game = GameDriver.Sample("venue");
        // Emptied before Start, so the venue loads with no missions and puts up a demo marker that
        // can be tapped.
        game.Experience.Missions["missions"]!.AsArray().Clear();
        game.Start().WalkTo(new SimulatedPlace(39.472785, -3.540515, 0));
        game.Wait(15);

        game.Tap("east/demo_mission_3D(Clone)");
        game.Tap("popup_coming_soon(Clone)/base/Button");

        game.WaitUntil(() => !game.IsShown("popup_coming_soon(Clone)"));
    }

    [Fact]
    public void AStreetServerThatNeverAnswersDelaysTheStartOnlyAndLeavesPlainGround()
    {
        using var game = GameDriver.Sample("town");
        game.Settings.Set(StreetSource.TilesSetting, "https://tiles.example/{z}/{x}/{y}");
        game.Settings.Set(StreetSource.AttributionSetting, "© Cartógrafos");
        // A stalled request stays open instead of failing, so the start can go on only once the
        // game's own time limit expires, which leaves the warning checked below.
        game.Web.Stall("tiles.example");

        game.Start().Wait(10);

        Assert.True(game.Shows("© Cartógrafos") && game.IsShown("Map - Flat/ground"));
        Assert.Contains(game.Log.Warnings, line => line.Contains("timed out"));
    }

    private static TwoXOrbitGesture Orbit(GameDriver game) => game.Find("Main Camera").Require<TwoXOrbitGesture>();

    private static float Heading(GameDriver game) => Orbit(game).Node.EulerAngles.Y;

    /// <summary>
    /// The remainder brings the difference into -180 to 180 degrees, so crossing north does not
    /// look like a large turn: from 350 to 10 gives -340, which becomes 20.
    /// </summary>
    private static float Turned(float from, float to) => MathF.Abs(MathF.IEEERemainder(to - from, 360));

    /// <summary>
    /// Returns the item inside each "scaledItem" wrapper. The list is a snapshot, so a node taken
    /// from it can still be asked later whether it was destroyed.
    /// </summary>
    private static List<SceneNode> Items(GameDriver game) =>
        [.. game.Find("World3D").Children.Where(node => node.Name == "scaledItem").Select(node => node.Children[0])];
}
