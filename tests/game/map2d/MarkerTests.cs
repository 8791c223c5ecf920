/*
 * Checks how markers on the flat map pick their icon, size, label and group as the time, progress,
 * zoom and floor change. Add places each marker by pixel offsets from the zero coordinate at zoom
 * 16 and hands it to the overlay, and Host.Wait lets the delayed changes run before the asserts.
 * The overlay is created at its first use, so tests that change map2DConfig do so before they
 * first call Add, ZoomTo or Overlay.
 */
namespace Tests.GameLayer.Map2D;

public sealed class MarkerTests : ModelFixture
{
    private const int Zoom = 16;

    private static readonly ResourceLevelConfig Ground = new(0, Zoom, Zoom + 2, 0, 0, 0, [], []);

    /// <summary>
    /// Built once per test: xUnit makes a new instance of the class for each case, so no markers or
    /// zoom carry over between tests.
    /// </summary>
    private MapOverlayDecorator Overlay => field ??= CreateOverlay();

    [Theory]
    [InlineData("11:00", false, "mission_incompleted_temporary_medium")]
    [InlineData("15:00", true, "mission_completed_standard_medium")]
    [InlineData("17:00", true, null)]
    public void ATimedMissionsIconFollowsItsWindowAndItsProgress(string time, bool done, string? icon)
    {
        AddTimedMission("a").missionObjectives.Add(new MissionObjective("check_in", 100, ""));
        // The marker is made at 13:00 and the clock moves afterwards, so the test covers an
        // existing marker changing, not a new one starting right. At 17:00 the icon is gone
        // although the objective is done.
        SetLocalTime("13:00");
        var marker = Add("a", 0, 0);
        Host.Wait(1);

        SetLocalTime(time);
        if (done)
        {
            Complete("a", ObjectiveType.check_in);
        }

        marker.Update();
        Overlay.UpdateAfterMapMoved();

        Assert.Equal(icon, IconOf(marker));
        Assert.Equal(icon is not null, marker.CanBeSelected());
    }

    [Fact]
    public void MarkersGrowWithTheZoomExceptASponsorsAndOneMayWaitForItsOwnZoom()
    {
        // The thresholds behave as steps above zoom 16: at 17 the marker is one step up and still
        // "little", at 18 it reaches 2 and turns "medium".
        Config.map2DConfig.infoPointScales = [new(0, "little"), new(2, "medium")];
        AddMission("sponsor", ObjectiveType.check_in).sponsored = true;
        var (plain, sponsor, late) = (Add("plain", 0, 0), Add("sponsor", 0, 0), Add("late", 0, 0, minZoom: Zoom + 2));

        ZoomTo(Zoom + 1);
        Assert.Equal(("POI_info_little", "mission_incompleted_standard_partner"), (IconOf(plain), IconOf(sponsor)));
        Assert.False(late.PointUi.activeSelf || late.CanBeSelected());

        ZoomTo(Zoom + 2);
        Assert.Equal(("POI_info_medium", "mission_incompleted_standard_partner"), (IconOf(plain), IconOf(sponsor)));
        Assert.True(late.PointUi.activeSelf && late.CanBeSelected());
    }

    [Fact]
    public void OfMarkersThatCoverEachOtherOnlyTheLowestKeepsItsLabel()
    {
        // The first three stand in one column, 90 pixels apart. The last is level with "middle"
        // but 250 pixels to the right, so nothing covers its label.
        Point2D[] markers = [Add("low", 0, 0), Add("middle", 0, 90), Add("high", 0, 180), Add("apart", 250, 90)];
        Host.Wait(1);

        Assert.Equal([1, 0, 0, 1], markers.Select(marker => marker.GetText().Color.A));
    }

    [Fact]
    public void OneMarkerTooManyMakesAClusterWhichCarriesTheSelectionAndOpensAtTheHighestZoom()
    {
        // Two markers fill a cell without being grouped; the third, a few pixels away, exceeds the
        // limit of 2.
        Config.map2DConfig.clusterConfig = new ClusterConfig(192, 192, maxItemsPerCell: 2);
        var (selected, other) = (Add("a", 30, 0), Add("b", 32, 0));
        Host.Wait(1);
        Assert.Empty(Overlay.GetGroups());

        selected.Select();
        Add("c", 34, 0);
        Host.Wait(1.5);
        Assert.False(selected.PointUi.activeSelf || other.PointUi.activeSelf);
        Assert.Equal("3", Host.Find("mission_group(Clone)/Text").Require<Text>().Content);
        Assert.Equal(Color.FromRgb(0x3EA967), Host.Find("mission_group(Clone)").Require<Box>().Color);

        // The three markers are still close together here, but ZoomTo reports 18 as the highest
        // zoom, and that opens the group.
        ZoomTo(Zoom + 2);
        Assert.False(Host.IsShown("mission_group(Clone)"));
        Assert.True(selected.SelectionMark.activeInHierarchy);
    }

    [Fact]
    public void TheLatestRequestToShowOrHideAMarkerWins()
    {
        var marker = Add("a", 0, 0);
        Host.Wait(1);

        // The later call has the shorter delay. If the first were not cancelled, it would hide the
        // marker at 0.4, after the show at 0.1.
        marker.SetActive(false, delay: 0.4f);
        marker.SetActive(true, delay: 0.1f);
        Host.Wait(1.5);

        Assert.True(marker.PointUi.activeSelf);
    }

    [Fact]
    public void ANewFloorsMarkersAreLaidOutBeforeTheyAreClustered()
    {
        Config.map2DConfig.clusterConfig = new ClusterConfig(192, 192, maxItemsPerCell: 1);
        // West and east end up 600 pixels apart, in different cells of 192. Grouped before they
        // had their places, they would count as two in one cell, exceed the limit of 1 and be
        // hidden.
        Point2D[] markers = [Add("below", 0, 0), Add("west", -300, 0, floor: 1), Add("east", 300, 0, floor: 1)];

        Assert.True(Overlay.UpdateFloor(new ResourceLevelConfig(1, Zoom, Zoom + 2, 0, 0, 0, [], [])));
        Host.Wait(1.5);

        Assert.Equal([false, true, true], markers.Select(marker => marker.PointUi.activeSelf));
    }

    /// <summary>
    /// Gives null when no icon is active, and throws when several are, so each use also checks that
    /// icons do not pile up.
    /// </summary>
    private static string? IconOf(Point2D marker) =>
        marker.PointUi.Child("icon").Children().SingleOrDefault(icon => icon.activeSelf)?.name;

    private MapOverlayDecorator CreateOverlay()
    {
        var overlay = new MapOverlayDecorator(new AccesibleUI(Host.Show("<Panel/>")), Ground);
        overlay.SetMapZoom(Zoom, isMaxZoom: false, scale: 1, default);
        return overlay;
    }

    private void ZoomTo(int zoom)
    {
        Overlay.SetMapZoom(zoom, zoom == Ground.maxZoom, scale: 1, default);
        Host.Wait(1.5);
    }

    /// <summary>
    /// Reuses a mission that already has this id, so a test can set up a timed or sponsored one
    /// first. The up offset is negated because pixel rows grow downwards, and the floor travels as
    /// the altitude of the location.
    /// </summary>
    private Point2D Add(string id, double right, double up, int floor = 0, int minZoom = 0)
    {
        (Model.GetMission(id) ?? AddMission(id)).map2DDescription = id;
        var place = MapUtils.PixelsToCoordinates(Zoom, new Coordinate(), new MapVector(right, -up), 0, 512);
        var location = new MapLocation(place) with { altitude = floor };
        var marker = new Point2D(PrefabFactory.Instantiate("map2d/missions"), id, "general", location, "", 0, minZoom);
        Overlay.AddPointInMap(marker);
        return marker;
    }
}
