/*
 * Describes a small venue by offsets from one start coordinate and writes it to Config when a test
 * is constructed. A test that wants another venue must therefore replace the Config values before
 * it creates its service or listener. AddListener puts a listener on a scene node, and Watch then
 * ties a provider to the recording lists.
 */
namespace Tests.GameLayer.World;

/// <summary>
/// A venue with two beacons on the ground floor and one upstairs, and a record of what a provider says.
/// </summary>
public abstract class LocationFixture : ModelFixture
{
    // Exact in single precision, so that positions survive the trip through a satellite fix.
    protected const double Latitude = 39.5;
    protected const double Longitude = -3.5;

    protected LocationFixture()
    {
        Config.initialPlayerLocation = new Location(Latitude, Longitude, 0);
        // Property initializers run before this body, so the three beacons already exist here.
        Config.beacons = new ExperienceBeaconData("venue", [Entrance, Hall, Gallery]);
    }

    protected static Coordinate Start => Config.initialPlayerLocation.toCoordinate();

    /// <summary>
    /// About 2 metres north of the start; Hall lies about 33 metres north, and Gallery some 9
    /// metres east of Hall. The altitude holds the floor number.
    /// </summary>
    protected BeaconInfo Entrance { get; } = new(1, 1, new Location(Latitude + 0.00002, Longitude, 0));

    protected BeaconInfo Hall { get; } = new(1, 2, new Location(Latitude + 0.0003, Longitude, 0));

    protected BeaconInfo Gallery { get; } = new(2, 1, new Location(Latitude + 0.0003, Longitude + 0.0001, 1));

    protected List<Coordinate> Locations { get; } = [];

    protected List<Coordinate> Origins { get; } = [];

    protected List<LocationStatus> Statuses { get; } = [];

    protected static T AddListener<T>(T listener) where T : LocationListener
    {
        new SceneNode("listener").Add(listener).InitialCoordinate = Start;
        return listener;
    }

    protected static RangedBeacon Heard(BeaconInfo beacon, double metres) => new(beacon.major, beacon.minor, metres);

    /// <summary>
    /// Leaves out the accuracy, so places compare equal however precise their source was.
    /// </summary>
    protected static (double, double, double) Parts(Coordinate place) =>
        (place.latitude, place.longitude, place.altitude);

    /// <summary>
    /// The type check also fails on null, so a missing proposal is reported as such.
    /// </summary>
    protected static void AssertAt(BeaconInfo beacon, Coordinate? place) =>
        Assert.Equal(Parts(beacon.location.toCoordinate()), Parts(Assert.IsAssignableFrom<Coordinate>(place)));

    protected LocationProvider Watch(LocationProvider provider)
    {
        // Subscribed before the wait, so that announcements made during initialization are
        // recorded too.
        provider.OnLocationChanged.Add(Locations.Add);
        provider.OnOriginSet.Add(Origins.Add);
        provider.OnStatusChange.Add(Statuses.Add);
        Host.Await(provider.InitializedPromise, seconds: 1);
        return provider;
    }
}
