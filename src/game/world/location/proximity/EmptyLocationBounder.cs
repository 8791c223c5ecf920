namespace Game.World;

/// <summary>Shows every position where it is, for a world without edges.</summary>
public sealed class EmptyLocationBounder : ILocationBounder
{
    public Coordinate LimitLocation(Coordinate location) => location;
}
