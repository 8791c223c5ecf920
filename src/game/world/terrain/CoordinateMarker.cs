namespace Game.World;

/// <summary>Marks a point of a floor model whose place on earth is known.</summary>
public sealed class CoordinateMarker : Component
{
    public Coordinate coordinate = new();
}
