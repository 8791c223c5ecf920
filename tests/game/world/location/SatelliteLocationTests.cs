/*
 * Feeds scripted fixes, held keys and timestamped places into a LocationManager, and checks what
 * it and the GPSLocationProvider above it make of them. Watch subscribes to a provider, after
 * which the tests read the recorded Locations, Origins and Statuses. Reported fixes are picked up
 * as the host steps, hence the waits between a report and its assertions.
 */
namespace Tests.GameLayer.World;

public sealed class SatelliteLocationTests : LocationFixture
{
    [Fact]
    public void StartUpDoesNotWaitForTheFirstFixWhichThenBecomesTheOriginAtItsAltitude()
    {
        Host.Location.Script(LocationServiceStatus.Initializing);
        var provider = Watch(new GPSLocationProvider(AddListener(new LocationManager())));
        Assert.Equal(Parts(Start), Parts(provider.Current));

        Host.Location.Report(40, -3, altitude: 650, accuracy: 150);
        Host.Wait(1);
        // An accuracy of 150 still gives a usable fix, while 151 only turns the status to WEAK:
        // its altitude of 660 appears in neither Locations nor Origins.
        Host.Location.Report(40, -3, altitude: 660, accuracy: 151);
        Host.Wait(1);
        Host.Location.Report(40.25, -3);
        Host.Wait(1);

        // The first usable fix alone sets the origin; the later move to 40.25 is a location and
        // nothing more.
        Assert.Equal([(40, -3, 650)], Origins.Select(Parts));
        Assert.Equal([(40, -3, 650), (40.25, -3, 0)], Locations.Select(Parts));
        Assert.Equal(Vector3.Zero, Origins[0].convertCoordinateToVector());
        Assert.Equal(
            [LocationStatus.GPS_NOT_FOUND, LocationStatus.OK, LocationStatus.WEAK, LocationStatus.OK], Statuses);
    }

    /// <summary>
    /// A fix at 40 degrees is ignored while the user has location switched off, and one at exactly
    /// 0, 0 is ignored even when it is on.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 0)]
    public void AStaleOrEmptyFixIsNoFix(bool switchedOn, double degrees)
    {
        Host.Location.IsEnabledByUser = switchedOn;
        Host.Location.Report(degrees, degrees);

        Watch(new GPSLocationProvider(AddListener(new LocationManager())));
        Host.Wait(1);

        Assert.Empty(Locations.Concat(Origins));
        Assert.Equal([LocationStatus.GPS_NOT_FOUND], Statuses);
    }

    [Fact]
    public void WithoutLocationServicesItStaysAtTheStartUntilItIsPlaced()
    {
        Host.Location.Report(40, -3);
        var manager = AddListener(new LocationManager { useLocationServices = false });
        var provider = Watch(new GPSLocationProvider(manager));
        Host.Wait(1);
        Assert.InRange(provider.Current.DistanceFromPoint(Start), 0.3, 0.5);

        manager.SetLocation(new StreetMapCoordinates(39.625, Longitude, 2));
        // Spoils the last recorded location to show that provider.Current does not change with it.
        Locations[^1].latitude = 0;

        Assert.InRange(provider.Current.DistanceFromPoint(new Coordinate(39.625, Longitude, 0)), 0.3, 0.5);
        Assert.False(Host.Location.IsStarted);
    }

    [Fact]
    public void ADisabledProviderCatchesUpWhenItIsEnabledAgain()
    {
        var provider = Watch(new GPSLocationProvider(AddListener(new LocationManager())));

        provider.enabled = false;
        Host.Location.Report(40, -3);
        Host.Wait(1);
        Assert.Equal(Latitude, provider.Current.latitude);

        provider.enabled = true;
        // No new fix is reported here, so the provider has to pick up the one that arrived while
        // it was disabled.
        Host.Wait(0.1);
        Assert.Equal(40, provider.Current.latitude);
    }

    [Theory]
    [InlineData(0, Key.W, 0, 1)]
    [InlineData(0, Key.Left, -1, 0)]
    [InlineData(90, Key.Up, 1, 0)]
    [InlineData(90, Key.D, 0, -1)]
    public void KeysWalkTheWayTheCameraLooksAndEveryMetreCounts(float yaw, Key key, int east, int north)
    {
        new SceneNode("camera") { Tag = Camera.MainTag, EulerAngles = new Vector3(50, yaw, 0) }.Add<Camera>();
        var provider = Watch(new GPSLocationProvider(AddListener(new LocationManager())));
        var centimetres = 0;
        Broadcaster.AddListener<int>("CENTIMETERS_WALKED", walked => centimetres += walked);
        // Both corners are Start, so the walk leaves the bounds at once, yet its distance must
        // still be counted.
        _ = new ProximityService(provider, Start, Start) { Active = true };
        Host.Wait(1);

        Host.HoldKey(key, seconds: 10);
        Host.Wait(1);

        // Ten seconds at 8 m/s make 80 m, or about 8000 cm. At a yaw of 90 the camera looks east,
        // so Up leads east and D, to its right, leads south. The downward pitch of 50 must not
        // shorten the walk.
        var goal = new Vector3(east, 0, north) * 80;
        Assert.InRange(Vector3.Distance(provider.Current.convertCoordinateToVector(), goal), 0, 1);
        Assert.InRange(centimetres, 7900, 8100);
    }

    [Fact]
    public void InTheEditorKeysMoveTheListenerItself()
    {
        Host.Settings.Set("location.editor", true);
        var manager = AddListener(new LocationManager { demoLocation = DemoLocation.Rome });
        var provider = Watch(new GPSLocationProvider(manager));

        Host.HoldKey(Key.D, seconds: 2);

        Assert.Equal(41.9105, provider.Current.latitude, precision: 4);
        // X is measured from the world origin, so a value this small means that the origin lies at
        // the demo place and not at Start.
        Assert.InRange(provider.Current.convertCoordinateToVector().X, 5, 50);
        Assert.False(Host.Location.IsStarted);
    }

    [Fact]
    public void MotionIsToldApartBySpeed()
    {
        var manager = AddListener(new LocationManager());
        var states = new List<MotionState>();
        manager.OnMotionStateChanged += states.Add;

        // The speeds between samples are 15 m / 10 s = 1.5 m/s, 85 m / 10 s = 8.5 m/s and 0. The
        // first sample has nothing to be compared with, so four samples give three states.
        foreach (var (second, metres) in new[] { (0, 0), (10, 15), (20, 100), (30, 100) })
        {
            var place = Start.MovedBy(Vector3.UnitZ * metres);
            manager.CheckMotionState(new StreetMapCoordinates(place) { Timestamp = second });
        }

        Assert.Equal([MotionState.Walk, MotionState.Run, MotionState.Idle], states);
    }
}
