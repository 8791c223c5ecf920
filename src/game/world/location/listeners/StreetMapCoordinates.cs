namespace Game.World;

/// <summary>A position and the moment, in seconds of the run, at which it was taken.</summary>
public sealed record StreetMapCoordinates(double latitude, double longitude, double altitude)
{
    public StreetMapCoordinates(Coordinate coordinate)
        : this(coordinate.latitude, coordinate.longitude, coordinate.altitude)
    {
    }

    public double Timestamp { get; init; } = Platform.Current.Clock.RealTime;

    public Coordinate ToCoordinate() => new(latitude, longitude, altitude);
}
