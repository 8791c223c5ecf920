namespace Streets;

/// <summary>A square of the web-Mercator pyramid: x counts from the date line eastward, y from the north.</summary>
public readonly record struct TileKey(int Zoom, int X, int Y)
{
    /// <summary>The length of the equator in metres.</summary>
    public const double Equator = 40_075_016.686;

    private const double MaxLatitude = 85.0511;

    /// <summary>The number of tiles along each side of the world at this zoom.</summary>
    public int Count => 1 << Zoom;

    public bool IsOnEarth => Zoom is >= 0 and <= 30 && X >= 0 && X < Count && Y >= 0 && Y < Count;

    /// <summary>
    /// The narrowest street, in metres, that a map of this zoom shows. Streets thin out by their rank as a map zooms
    /// out, alleys and lanes first, then the streets of a quarter, until only the through roads are left.
    /// </summary>
    public float NarrowestStreet => Zoom switch
    {
        >= 15 => 0,
        14 => 8,
        13 => 13,
        _ => 16,
    };

    public double West => LongitudeAt(X);

    public double East => LongitudeAt(X + 1);

    public double North => LatitudeAt(Y);

    public double South => LatitudeAt(Y + 1);

    /// <summary>The side of the tile on the ground.</summary>
    public float Metres => (float)(Equator / Count * Math.Cos(double.DegreesToRadians(LatitudeAt(Y + 0.5))));

    public static TileKey At(double latitude, double longitude, int zoom)
    {
        var (x, y) = Fraction(latitude, longitude);
        var count = 1 << zoom;
        return new TileKey(zoom, (int)Math.Floor(x * count), (int)Math.Floor(y * count));
    }

    /// <summary>A place as fractions of the world's width and height, from its north-west corner.</summary>
    public static (double X, double Y) Fraction(double latitude, double longitude)
    {
        var radians = double.DegreesToRadians(Math.Clamp(latitude, -MaxLatitude, MaxLatitude));
        return (longitude / 360 + 0.5, 0.5 - Math.Asinh(Math.Tan(radians)) / Math.Tau);
    }

    /// <summary>The tile that holds this one at a zoom no deeper than the given one.</summary>
    public TileKey Within(int zoom) => zoom >= Zoom ? this : new TileKey(zoom, X >> (Zoom - zoom), Y >> (Zoom - zoom));

    public override string ToString() => $"{Zoom}/{X}/{Y}";

    private double LongitudeAt(double x) => x / Count * 360 - 180;

    private double LatitudeAt(double y) => double.RadiansToDegrees(Math.Atan(Math.Sinh(Math.Tau * (0.5 - y / Count))));
}
