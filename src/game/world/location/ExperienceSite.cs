namespace Game.World;

/// <summary>Describes the experience to a host that has to simulate its sensors.</summary>
public static class ExperienceSite
{
    /// <summary>The start and the beacons of the configuration in force; null while it names no start.</summary>
    public static SimulatedSite? Describe()
    {
        var config = Ambrivo.model.config;
        if (config.initialPlayerLocation is { lat: 0, lon: 0 })
        {
            return null;
        }

        var beacons = config.beacons.beaconsInfo.ConvertAll(
            beacon => new SimulatedBeacon(config.beacons.uuid, beacon.major, beacon.minor, PlaceOf(beacon.location)));
        return new SimulatedSite(PlaceOf(config.initialPlayerLocation), beacons);
    }

    private static SimulatedPlace PlaceOf(Location location) => new(location.lat, location.lon, (int)location.alt);
}
