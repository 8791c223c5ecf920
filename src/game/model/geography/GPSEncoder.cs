namespace Game.Model;

/// <summary>
/// Projects latitude and longitude onto the flat world: x metres east and z metres north of the world origin.
/// </summary>
/// <remarks>It works in single precision, so positions are exact to a few decimetres only.</remarks>
public sealed class GPSEncoder
{
    private const float RadiansPerDegree = 0.017453292f;

    private static readonly RunLocal<GPSEncoder> Local = new(() => new GPSEncoder());

    private Vector2 _localOrigin;
    private float metersPerLat;
    private float metersPerLon;

    private GPSEncoder() => FindMetersPerLat(_LatOrigin);

    private float _LatOrigin => _localOrigin.X;

    private float _LonOrigin => _localOrigin.Y;

    /// <summary>The world position of a (latitude, longitude) pair.</summary>
    public static Vector3 GPSToUCS(Vector2 gps) => GetInstance().ConvertGPStoUCS(gps);

    public static Vector3 GPSToUCS(float latitude, float longitude) => GPSToUCS(new Vector2(latitude, longitude));

    /// <summary>The (latitude, longitude) pair of a world position.</summary>
    public static Vector2 USCToGPS(Vector3 position) => GetInstance().ConvertUCStoGPS(position);

    public static Vector2 GetLocalOrigin() => GetInstance()._localOrigin;

    public static void SetLocalOrigin(Vector2 origin)
    {
        var encoder = GetInstance();
        encoder._localOrigin = origin;
        encoder.FindMetersPerLat(origin.X);
    }

    private static GPSEncoder GetInstance() => Local.Value;

    private void FindMetersPerLat(float latitude)
    {
        var m = latitude * RadiansPerDegree;
        metersPerLat = 111132.92f - 559.82f * MathF.Cos(2 * m) + 1.175f * MathF.Cos(4 * m) - 0.0023f * MathF.Cos(6 * m);
        metersPerLon = 111412.84f * MathF.Cos(m) - 93.5f * MathF.Cos(3 * m) + 0.118f * MathF.Cos(5 * m);
    }

    private Vector3 ConvertGPStoUCS(Vector2 gps) =>
        new(metersPerLon * (gps.Y - _LonOrigin), 0, metersPerLat * (gps.X - _LatOrigin));

    private Vector2 ConvertUCStoGPS(Vector3 position) =>
        new(_LatOrigin + position.Z / metersPerLat, _LonOrigin + position.X / metersPerLon);
}
