namespace Game.World;

/// <summary>Measures and moves coordinates on the flat world.</summary>
public static class CoordinateExtensions
{
    public static float DistanceFromPoint(Coordinate coordinate, Coordinate pt) => coordinate.DistanceFromPoint(pt);

    public static Vector3 ConvertCoordinateToVector(this Coordinate coordinate) =>
        coordinate.convertCoordinateToVector();

    /// <summary>The coordinate some metres away on the same floor; the vertical part of the step is dropped.</summary>
    public static Coordinate MovedBy(this Coordinate coordinate, Vector3 step)
    {
        var moved = Coordinate.convertVectorToCoordinates(coordinate.ConvertCoordinateToVector() + step);
        moved.altitude = coordinate.altitude;
        return moved;
    }
}
