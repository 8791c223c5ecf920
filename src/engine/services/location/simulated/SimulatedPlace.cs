namespace Engine.Services;

/// <summary>A point on a floor of a simulated site.</summary>
public readonly record struct SimulatedPlace(double Latitude, double Longitude, int Floor = 0)
{
    private const double MetresPerDegree = 111_200;

    private double MetresPerDegreeEast => MetresPerDegree * Math.Cos(double.DegreesToRadians(Latitude));

    /// <summary>The place some metres east (x) and north (y) of this one.</summary>
    public SimulatedPlace MovedBy(Vector2 metres) =>
        new(Latitude + metres.Y / MetresPerDegree, Longitude + metres.X / MetresPerDegreeEast, Floor);

    public double MetresTo(SimulatedPlace other) => double.Hypot(
        (other.Longitude - Longitude) * MetresPerDegreeEast, (other.Latitude - Latitude) * MetresPerDegree);
}
