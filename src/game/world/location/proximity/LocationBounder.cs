namespace Game.World;

/// <summary>Shows a position outside the play area, which lies between two corners, at a fixed place inside.</summary>
/// <remarks>That place is kept as a coordinate, so that it stays put when the world origin moves.</remarks>
public sealed class LocationBounder(Coordinate whenOutOfBounds, Coordinate bound1, Coordinate bound2)
    : ILocationBounder
{
    public Vector3 positionWhenOutOfBounds => whenOutOfBounds.convertCoordinateToVector();

    public bool IsInsideOfBounds(Coordinate location) => location.IsWithin(bound1, bound2);

    public Coordinate LimitLocation(Coordinate location) =>
        IsInsideOfBounds(location) ? location : Coordinate.convertVectorToCoordinates(positionWhenOutOfBounds);
}
