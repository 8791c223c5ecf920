namespace Game.World;

/// <summary>Shows a position outside the play area, which lies between two corners, at a fixed place inside.</summary>
/// <remarks>That place is kept as a coordinate, so that it stays put when the world origin moves.</remarks>
public sealed class LocationBounder(Coordinate whenOutOfBounds, Coordinate bound1, Coordinate bound2)
    : ILocationBounder
{
    private readonly Coordinate _bound1 = bound1;
    private readonly Coordinate _bound2 = bound2;

    private Vector3 _positionWhenOutOfBounds => whenOutOfBounds.convertCoordinateToVector();

    public bool IsInsideOfBounds(Coordinate location) => location.IsWithin(_bound1, _bound2);

    public Coordinate LimitLocation(Coordinate location) =>
        IsInsideOfBounds(location) ? location : Coordinate.convertVectorToCoordinates(_positionWhenOutOfBounds);
}
