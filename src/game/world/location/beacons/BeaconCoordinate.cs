namespace Game.World;

/// <summary>The place of a beacon, with the visitor's mean distance from it in metres.</summary>
public sealed class BeaconCoordinate(Location location, float accuracy)
    : Coordinate(location.lat, location.lon, location.alt)
{
    public readonly float accuracy = accuracy;
}
