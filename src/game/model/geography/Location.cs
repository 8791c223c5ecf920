namespace Game.Model;

/// <summary>A position as it travels in JSON.</summary>
public sealed class Location(double lat, double lon, float alt)
{
    public double lat = lat;
    public double lon = lon;

    /// <summary>The floor number, not a height.</summary>
    public float alt = alt;

    public Location() : this(0, 0, 0) { }

    public Coordinate toCoordinate() => new(lat, lon, alt);
}
