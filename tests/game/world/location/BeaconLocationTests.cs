/*
 * Follows beacon scans from the service that proposes a beacon, through the listener and provider
 * that report the visitor's place, to the mixed listener that weighs beacons against satellites.
 * Tests feed scans and device states to the simulated host, wait, and compare the outcome with the
 * beacons of the fixture's venue. The lists filled by Watch show what the provider announced and
 * in which order.
 */
namespace Tests.GameLayer.World;

public sealed class BeaconLocationTests : LocationFixture
{
    [Fact]
    public void TheNearestKnownBeaconIsProposedFromItsSeventhReading()
    {
        var service = StartService();
        // The beacon 9/9 is nearest but not part of the venue, so it is passed over and Gallery
        // wins with 0.9 against 1.4.
        RangedBeacon[] scan = [Heard(Entrance, 1.4), Heard(Gallery, 0.9), new(9, 9, 0.1)];

        Host.Beacons.Hear(6, scan);
        Assert.Null(service.ProposedLocation);

        Host.Beacons.Hear(1, scan);
        // Thirty empty scans do not withdraw a proposal once made.
        Host.Beacons.Hear(30);
        AssertAt(Gallery, service.ProposedLocation);
        Assert.Equal(0.9, service.ProposedLocation!.accuracy, precision: 5);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ABeaconIsForgottenWhenSixScansMissIt(int missed, bool stillCompetes)
    {
        var service = StartService();

        Host.Beacons.Hear(12, Heard(Entrance, 1), Heard(Hall, 5));
        Host.Beacons.Hear(missed, Heard(Hall, 5));
        // After five missed scans Entrance keeps its earlier readings and wins at once, 1 metre
        // against 5. After six it starts again with a single reading, short of the seven it needs,
        // so Hall stays.
        Host.Beacons.Hear(1, Heard(Entrance, 1), Heard(Hall, 5));

        AssertAt(stillCompetes ? Entrance : Hall, service.ProposedLocation);
    }

    [Fact]
    public void KeysWalkFromBeaconToBeaconAndBetweenTheFloorsThatHaveAny()
    {
        var provider = StartListener();
        Host.Wait(2);
        AssertAt(Entrance, provider.Current);

        Host.HoldKey(Key.W, seconds: 4);
        Host.Wait(2);
        AssertAt(Hall, provider.Current);

        Host.PressKey(Key.Plus);
        // The second press has no higher floor to go to and announces nothing, which is why four
        // places are recorded below and not five.
        Host.PressKey(Key.Plus);
        Host.Wait(2);
        AssertAt(Gallery, provider.Current);

        Host.PressKey(Key.Minus);
        Host.Wait(2);
        Assert.Equal([0, 0, 1, 0], Locations.Select(place => place.altitude));
    }

    [Fact]
    public void WithoutBeaconsTheVisitorStaysAtTheStartAndTheStatusNamesWhatIsOff()
    {
        Config.beacons = Json.Parse<ExperienceConfig>("{}").beacons;
        var provider = StartListener();

        Host.Beacons.State = BluetoothState.PoweredOff;
        Host.Wait(1);
        Host.Location.IsEnabledByUser = false;
        Host.Wait(1);
        Host.Beacons.Fail("no adapter");

        Assert.Equal(Parts(Start), Parts(provider.Current));
        // Bluetooth is still off when location goes off too, so missing location takes precedence.
        // The later beacon failure is logged without a new status.
        Assert.Equal([LocationStatus.BT_NOT_FOUND, LocationStatus.GPS_NOT_FOUND], Statuses);
        Assert.Equal(["IBEACON error no adapter"], Host.Log.Errors);
    }

    /// <summary>
    /// With both sources on, a beacon wins up to and including 1 metre. With location off it wins
    /// even at 9 metres, but the status still names the missing location.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1.0, "beacon", LocationStatus.OK)]
    [InlineData(true, true, 1.01, "satellite", LocationStatus.WEAK)]
    [InlineData(true, false, 0.5, "satellite", LocationStatus.BT_NOT_FOUND)]
    [InlineData(false, true, 9.0, "beacon", LocationStatus.GPS_NOT_FOUND)]
    [InlineData(false, true, null, "start", LocationStatus.GPS_NOT_FOUND)]
    [InlineData(false, false, 0.5, "start", LocationStatus.GPS_NOT_FOUND)]
    public void TheMixedListenerTakesACloseBeaconOverTheSatellites(
        bool locationOn, bool bluetoothOn, double? beaconMetres, string source, LocationStatus status)
    {
        Host.Location.Script(LocationServiceStatus.Initializing);
        var provider = Watch(new MixedLocationProvider(AddListener(new MixedLocationListener())));

        Host.Location.IsEnabledByUser = locationOn;
        // The reported altitude of 650 is dropped: the expected satellite place has altitude 0.
        Host.Location.Report(40, -3, altitude: 650, accuracy: 200);
        Host.Beacons.State = bluetoothOn ? BluetoothState.PoweredOn : BluetoothState.PoweredOff;
        // Without a distance, twelve empty scans are heard.
        Host.Beacons.Hear(12, beaconMetres is { } metres ? [Heard(Gallery, metres)] : []);
        Host.Wait(1);

        var expected = source switch
        {
            "beacon" => Gallery.location.toCoordinate(),
            "satellite" => new Coordinate(40, -3, 0),
            _ => Start,
        };
        Assert.Equal((Parts(expected), status), (Parts(provider.Current), provider.CurrentState));
        // The start is only a fallback and is not announced as an origin; a real source is
        // announced once.
        Assert.Equal(source == "start" ? [] : [Parts(expected)], Origins.Select(Parts));
        Assert.Equal(Origins.Count, Locations.Count);
    }

    private static iBeaconService StartService()
    {
        var service = new SceneNode("beacons").Add<iBeaconService>();
        service.RunForExperience();
        return service;
    }

    private LocationProvider StartListener()
    {
        var listener = AddListener(new iBeaconListener());
        listener.Initialize();
        return Watch(new iBeaconLocationProvider(listener));
    }
}
