namespace Game.World;

/// <summary>Decides where in the 3D world a position is shown.</summary>
public interface ILocationBounder
{
    Coordinate LimitLocation(Coordinate location);
}
