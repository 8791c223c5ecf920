/*
 * Drives a ProximityService from a listener that the tests place by hand, and checks which events
 * come out and in what order. The constructor turns the service's callbacks into short strings in
 * _events before it activates the service. GoNorth then empties that list, puts the visitor down,
 * lets two seconds pass and hands the list back. The last test leaves the service aside and checks
 * a LocationBounder.
 */
namespace Tests.GameLayer.World;

public sealed class ProximityServiceTests : LocationFixture
{
    private readonly List<string> _events = [];
    private readonly LocationManager _listener;
    private readonly ProximityService _proximity;
    private readonly Mission _fountain;

    public ProximityServiceTests()
    {
        _listener = AddListener(new LocationManager { Enabled = false });
        _fountain = AddMission("fountain");
        _fountain.location = Config.initialPlayerLocation;
        _fountain.checkInRadiusM = 20;
        Config.locationProviderType = "indooratlas";
        // The bounds reach 100 m west and 100 m north of Start, so 21 m north is still inside and
        // 1239 m is not.
        _proximity = new ProximityService(
            new GPSLocationProvider(_listener), Start.MovedBy(new Vector3(-100, 0, 100)), Start);
        _proximity.OnApproachedToMission.Add(mission => _events.Add($"near {mission.id}"));
        _proximity.OnGotFarAwayFromMission.Add(mission => _events.Add($"left {mission.id}"));
        _proximity.OnIsInsideOfBounds.Add(inside => _events.Add(inside ? "inside" : "outside"));
        _proximity.OnFloorChanged.Add(floor =>
        {
            _events.Add($"floor {floor}");
            // Reactivating makes the service tell again of a mission already reached, hence the
            // "near fountain" that follows "floor 2".
            _proximity.Reactivate();
        });
        Broadcaster.AddListener<int>("CENTIMETERS_WALKED", cm => _events.Add($"walked {Math.Round(cm / 100.0)} m"));
        _proximity.Active = true;
    }

    [Fact]
    public void AWalkIsToldAsArrivalsDeparturesAndDistanceButJumpsCountNone()
    {
        Assert.Equal(["near fountain", "inside"], GoNorth(0));
        // Six metres count as walking, but the next 15 m and the later 1220 m back are jumps and
        // add no distance.
        Assert.Equal(["walked 6 m"], GoNorth(6));
        Assert.Equal(["left fountain"], GoNorth(21));
        Assert.False(_proximity.InsideMissionRadius(_fountain));
        Assert.Equal(["outside"], GoNorth(1239));
        // 1.239 km is cut to two decimals; rounding would give 1.24.
        Assert.Equal(1.23, _proximity.GetRoundKilometersToMission(_fountain));
        Assert.Equal(["near fountain", "inside"], GoNorth(19));
        Assert.True(_proximity.InsideMissionRadius(_fountain));
    }

    [Theory]
    [InlineData("indooratlas", new[] { "floor 2", "near fountain" })]
    [InlineData("gps", new string[0])]
    public void AltitudeIsAFloorExceptBySatellite(string providerType, string[] expected)
    {
        Config.locationProviderType = providerType;
        GoNorth(0);

        Assert.Equal(expected, GoNorth(0, floor: 2));
    }

    [Fact]
    public void TheBoundsAreAnnouncedAgainWhenTheExperienceCloses()
    {
        GoNorth(0);
        Host.Clock.Now = Config.openDates.EndDate;

        Assert.Equal(["inside"], GoNorth(0));
    }

    [Fact]
    public void NewMissionsAndMovedOnesAreJudgedWithoutTellingAgainOfOneReached()
    {
        var ahead = Start.MovedBy(Vector3.UnitZ * 50);
        var kiosk = AddMission("kiosk");
        (kiosk.location, kiosk.checkInRadiusM) = (new Location(ahead.latitude, ahead.longitude, 0), 20);
        GoNorth(0);

        Model.MapMissions = new(Model.MapMissions);
        Assert.Empty(GoNorth(0));

        _fountain.location = kiosk.location;
        Assert.Equal(["left fountain"], GoNorth(0));
        Assert.Equal(["near fountain", "near kiosk"], GoNorth(50));
    }

    [Fact]
    public void OneChainOfEvaluationsRunsWhileActiveEvenPastAFailingListener()
    {
        var evaluations = 0;
        _proximity.AddCallback(_ => throw new InvalidOperationException($"evaluation {++evaluations}"));
        _proximity.Active = false;
        _proximity.Active = true;

        Host.Wait(4.4);
        _proximity.Active = false;
        Host.Wait(5);

        // One evaluation at the start and one after each of four full seconds make five. A chain
        // left over from the restart would add more, and one that died with the exception would
        // stop at one.
        Assert.Equal(5, evaluations);
    }

    [Fact]
    public void ABounderKeepsItsFallbackInPlaceWhenTheOriginMoves()
    {
        var bounder = new LocationBounder(Start, new Coordinate(40, -4, 0), new Coordinate(39, -3, 0));
        var onTheEdge = new Coordinate(40, -3.5, 1);

        Coordinate.setWorldOrigin(new Coordinate(39.6, -3.4, 0));

        Assert.Same(onTheEdge, bounder.LimitLocation(onTheEdge));
        Assert.InRange(bounder.LimitLocation(new Coordinate(41, -3.5, 0)).DistanceFromPoint(Start), 0, 1);
    }

    /// <summary>
    /// Metres count from Start, not from the last place. The result is the shared _events list
    /// itself, so the next call empties it.
    /// </summary>
    private List<string> GoNorth(float metres, int floor = 0)
    {
        _events.Clear();
        _listener.currentLocation = Start.MovedBy(Vector3.UnitZ * metres);
        _listener.currentLocation.altitude = floor;
        Host.Wait(2);
        return _events;
    }
}
