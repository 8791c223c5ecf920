namespace Game.Model;

/// <summary>A position on earth, with its conversions to and from the flat world.</summary>
public partial class Coordinate(double latitude, double longitude, double altitude)
{
    public double latitude = latitude;
    public double longitude = longitude;

    /// <summary>The floor number, not a height; 0 outdoors.</summary>
    public double altitude = altitude;

    public Coordinate() : this(0, 0, 0) { }

    public Coordinate(LocationFix fix) : this(fix.Latitude, fix.Longitude, fix.Altitude) { }

    public static void setWorldOrigin(Coordinate origin) =>
        GPSEncoder.SetLocalOrigin(new Vector2((float)origin.latitude, (float)origin.longitude));

    public static Coordinate convertVectorToCoordinates(Vector3 position)
    {
        var gps = GPSEncoder.USCToGPS(position);
        return new Coordinate(gps.X, gps.Y, 0);
    }

    public Coordinate Copy() => new(latitude, longitude, altitude);

    /// <summary>
    /// Whether it lies in the area between two opposite corners, given in either order, or on its edge.
    /// </summary>
    public bool IsWithin(Coordinate corner1, Coordinate corner2)
    {
        static bool IsBetween(double value, double a, double b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);

        return IsBetween(latitude, corner1.latitude, corner2.latitude)
            && IsBetween(longitude, corner1.longitude, corner2.longitude);
    }

    public void updateLocation(Coordinate other) => updateLocation(other.latitude, other.longitude, other.altitude);

    /// <summary>Takes the position of a satellite fix, which is always on floor 0.</summary>
    public void updateLocation(LocationFix fix) => updateLocation(fix.Latitude, fix.Longitude, 0);

    public void updateLocation(double latitude, double longitude, double altitude) =>
        (this.latitude, this.longitude, this.altitude) = (latitude, longitude, altitude);

    public Vector3 convertCoordinateToVector() => GPSEncoder.GPSToUCS((float)latitude, (float)longitude);

    public Vector3 convertCoordinateToVector(float y) => convertCoordinateToVector() with { Y = y };

    public Vector2 convertCoordinateToVector2D()
    {
        var position = convertCoordinateToVector();
        return new Vector2(position.X, position.Z);
    }

    /// <summary>The distance in metres on the flat world, whatever the floors.</summary>
    public float DistanceFromPoint(Coordinate pt) =>
        Vector3.Distance(pt.convertCoordinateToVector(), convertCoordinateToVector());

    /// <summary>
    /// The direction from the given point to this one, in radians counter-clockwise from east; 0 on the same meridian.
    /// </summary>
    public float gpsAngle(double longitude_o, double latitude_o)
    {
        if (longitude == longitude_o)
        {
            return 0;
        }

        var east = (float)(longitude - longitude_o);
        var north = (float)(latitude - latitude_o);
        return MathF.Atan(north / east) + (east < 0 ? MathF.PI : 0);
    }
}
