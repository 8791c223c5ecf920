namespace Game.Map2D;

/// <summary>The position of something on the 2D map; its altitude is the floor number.</summary>
public sealed record MapLocation(string address, double latitude, double longitude, float altitude)
{
    public MapLocation(Location location) : this("", location.lat, location.lon, location.alt) { }

    public MapLocation(Coordinate place) : this("", place.latitude, place.longitude, (float)place.altitude) { }

    public int Floor => (int)altitude;

    public Coordinate ToCoordinate() => new(latitude, longitude, altitude);
}
