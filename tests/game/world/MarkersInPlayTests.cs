/*
 * Plays the sample town through a GameDriver and checks how mission markers grow, reveal details,
 * fade, reload their captors and answer presses. A test scripts the experience, backend or
 * location it needs, starts the game, then moves the walker, a marker or the clock and gives the
 * scene time to react before it asserts. Part and Shows look up nodes below a marker, while
 * mission progress is read from the shared Ambrivo.model.
 */
using Tests.Backend;

namespace Tests.GameLayer.World;

public sealed class MarkersInPlayTests : IDisposable
{
    private const string Label = "content/point_info";
    private const string Captor = "content/point_info/player_name";
    private const string Stars = "content/point_info/stars";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test inherits the walker,
    /// clock or backend faults of another.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Sample("town");

    /// <summary>
    /// Read afresh at each use, so an assertion sees the requests counted up to that moment.
    /// </summary>
    private int CheckIns => _game.Backend.RequestsTo(Call.CompleteObjective).Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMarkerGrowsInShowsItsDetailsAndPulsesAsThePlayerNears()
    {
        _game.Experience.Captors["palacio"] = "Jimena";
        _game.Start();

        // The walk goes inwards and then back out, and the order matters: only after the details
        // have shown at 250 and 50 can the reading at 350 prove that stars and wave are withdrawn
        // again while the content stays.
        Assert.Equal((false, false, false), LookFrom(800));
        Assert.Equal((true, false, false), LookFrom(700));
        Assert.Equal(new Vector3(0.75f), _game.Marker("palacio").LocalScale);
        Assert.Equal((true, true, false), LookFrom(250));
        Assert.Equal("Jimena", Part("palacio", Captor).Require<Text>().Content);
        Assert.Equal((true, true, true), LookFrom(50));
        Assert.Equal((true, false, false), LookFrom(350));

        (bool Shown, bool Stars, bool Pulsing) LookFrom(float metres)
        {
            _game.WalkTo("palacio", metres);
            return (Shows("palacio", "content"), Shows("palacio", Stars), Shows("palacio", "Image/wave"));
        }
    }

    [Fact]
    public void ALabelFadesWhileANearerMarkerStandsInFrontOfIt()
    {
        _game.Start().WalkTo("palacio");
        var (near, far) = (_game.Marker("palacio"), _game.Marker("fuente"));

        // Four units behind, the second label is covered and drops to 0. Moved 40 units sideways
        // it is clear of the first and returns to 1. The nearer label keeps 1 both times.
        Assert.Equal((1, 0), OpacitiesWithTheFarOneAt(new Vector3(0, 0, 4)));
        Assert.Equal((1, 1), OpacitiesWithTheFarOneAt(new Vector3(-40, 0, 4)));

        (float Near, float Far) OpacitiesWithTheFarOneAt(Vector3 offset)
        {
            far.Position = near.Position + offset;
            // The opacities are compared exactly, so the fade must have finished; a value caught
            // halfway would fail.
            _game.Wait(2);
            return (Part("palacio", Label).Rect!.Opacity, Part("fuente", Label).Rect!.Opacity);
        }
    }

    [Fact]
    public void CaptorsAreReloadedOnceAMinute()
    {
        _game.Start().Wait(2);
        // The name is set after the first load, so only a reload can bring it in. The first check
        // comes at 2 + 30 = 32 seconds, before the minute is up, and the second at 64.
        _game.Experience.Captors["palacio"] = "Jimena";
        _game.Wait(30);
        Assert.NotEqual("Jimena", Part("palacio", Captor).Require<Text>().Content);

        _game.Wait(32);

        Assert.Equal("Jimena", Part("palacio", Captor).Require<Text>().Content);
    }

    [Fact]
    public void AMarkerThatComesBackWhileShrinkingStays()
    {
        _game.Start().WalkTo("palacio", 700);
        var inRange = _game.Walker.Place;

        _game.Walker.Place = inRange.MovedBy(new Vector2(0, -200));
        // Stops partway through the shrinking. Waiting until the marker had gone would test a
        // fresh appearance instead of a reversal.
        _game.WaitUntil(() => _game.Marker("palacio").LocalScale.X < 0.75f);
        _game.WalkTo(inRange);

        Assert.True(Shows("palacio", "content"));
        Assert.Equal(new Vector3(0.75f), _game.Marker("palacio").LocalScale);
    }

    [Fact]
    public void AMarkerThatMovesOutOfRangeShrinksAwayAndOneThatMovesBackAppears()
    {
        _game.Start().WalkTo("palacio", 100);
        var marker = _game.Marker("palacio");
        var home = marker.Position;

        // The walker stays put, so the marker's own movement has to be noticed. From 100 metres
        // away, a shift of 900 leaves at least 800 between them, a distance at which markers are
        // hidden.
        marker.Position = home + new Vector3(900, 0, 0);
        _game.Wait(2);
        Assert.False(Shows("palacio", "content"));

        marker.Position = home;
        _game.Wait(2);
        Assert.True(Shows("palacio", "content"));
    }

    [Fact]
    public void AMissionThatBecomesVisibleInRangeAppears()
    {
        _game.Start().Wait(1);
        var opening = _game.Clock.Now;
        // With the clock two days back the mission is not yet visible, so the walk from 900 to 100
        // metres crosses the range border without showing it. Once the clock is restored nobody
        // moves, and only the passing of time can make the marker appear.
        _game.Clock.Now = opening.AddDays(-2);
        _game.WalkTo("verbena", 900);
        _game.WalkTo("verbena", 100);
        Assert.False(Shows("verbena", "content"));

        _game.Clock.Now = opening;
        _game.Wait(4);

        Assert.True(Shows("verbena", "halo_orange"));
        Assert.Equal(new Vector3(0.75f), _game.Marker("verbena").LocalScale);
    }

    [Fact]
    public void APressFromAfarOnlyShowsTheMissionAndArrivingOrTappingTheSkyClosesIt()
    {
        _game.Start().WalkTo("horno", 60);

        _game.Tap(_game.Marker("horno"));
        // Sixty metres is too far to check in: the press selects the mission but sends no
        // completion request.
        Assert.Equal(("horno", 0), (_game.MissionBar.SelectedMission?.id, CheckIns));
        _game.Tap(new Vector2(360, 1150));
        Assert.Null(_game.MissionBar.SelectedMission);

        _game.Tap(_game.Marker("horno"));
        _game.WalkTo("horno");
        Assert.Null(_game.MissionBar.SelectedMission);
    }

    [Fact]
    public void TwoQuickPressesInReachCheckInOnce()
    {
        _game.Start().WalkTo("horno");
        // Stalling the first request keeps it pending while the second press arrives. With a quick
        // answer the presses would no longer overlap.
        _game.Backend.Break(Call.CompleteObjective, Fault.Stall, times: 1);

        _game.Tap(_game.Marker("horno"));
        _game.Tap(_game.Marker("horno"));
        _game.Wait(1);
        Assert.Equal(1, CheckIns);

        _game.WaitUntil(() => _game.MissionBar.SelectedMission is not null);
        Assert.True(Ambrivo.model.IsObjectiveDone("check_in", "horno"));
    }

    [Fact]
    public void AFailedCheckInStillShowsTheMissionAndCanBeTriedAgain()
    {
        _game.Start().WalkTo("horno");
        // Only one request fails, so the second press further down gets through.
        _game.Backend.Break(Call.CompleteObjective, Fault.Status(500), times: 1);

        _game.Tap(_game.Marker("horno"));
        _game.Tap("popup_error(Clone)/base/Button");
        _game.WaitUntil(() => _game.MissionBar.SelectedMission is not null);

        // The mission is shown despite the failure, yet the objective must stay open, or there
        // would be nothing left to retry.
        Assert.False(Ambrivo.model.IsObjectiveDone("check_in", "horno"));
        _game.Tap(_game.Marker("horno"));
        _game.WaitUntil(() => Ambrivo.model.IsObjectiveDone("check_in", "horno"));
    }

    [Fact]
    public void EachKindOfMissionHasItsOwnMarkerAndAMissingCustomOneFallsBack()
    {
        // An unknown prefab name falls back to missions_3D, while a known one replaces the
        // default. The third mission is left as the sample has it.
        _game.Experience.Mission("fuente")["customPrefab"] = "no_such_marker";
        _game.Experience.Mission("oficina")["customPrefab"] = "event_3D";
        _game.Start();

        Assert.Equal(
            ["missions_3D(Clone)", "event_3D(Clone)", "info_point01(Clone)"],
            ((string[])["fuente", "oficina", "aparcamiento"]).Select(id => _game.Marker(id).Name));
    }

    [Fact]
    public void ALateFirstFixLeavesMarkersStreetsItemsAndAvatarInTheirTruePlaces()
    {
        // The service runs but has no position yet, so the world is first laid out without a fix.
        _game.Location.Script(LocationServiceStatus.Running);
        _game.Start("CollectableTutorialShown.txt");
        var palace = _game.Mission("palacio").location;
        var street = _game.Find("Map - Flat").Children[^1];
        // Offsets from the palace marker are taken before the fix. The fix then puts the origin at
        // the palace, so each offset must become the absolute position: a street 30 units east of
        // the marker should end at 30 units east of zero.
        var apart = street.Position - _game.Marker("palacio").Position;
        var item = _game.Find("scaledItem");
        var itemApart = item.Position - _game.Marker("palacio").Position;

        _game.Location.Report(palace.lat, palace.lon);
        _game.Wait(2);

        Assert.InRange(_game.Marker("palacio").Position.Length(), 0, 0.5f);
        Assert.InRange(_game.Find("World3D/Avatar").Position.Length(), 0, 0.5f);
        Assert.InRange(Vector3.Distance(street.Position, apart), 0, 0.5f);
        Assert.InRange(Vector3.Distance(item.Position, itemApart), 0, 0.5f);
    }

    private SceneNode Part(string mission, string path) => new AccessibleGO(_game.Marker(mission)).GOChild(path);

    /// <summary>
    /// A part counts as shown only if its parents are active too, so a hidden "content" also hides
    /// the stars.
    /// </summary>
    private bool Shows(string mission, string path) => Part(mission, path).ActiveInHierarchy;
}
