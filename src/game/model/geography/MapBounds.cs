namespace Game.Model;

/// <summary>The play area, as two opposite corners in either order; all zero while no bounds are known.</summary>
public sealed class MapBounds(float lattitude1, float longitude1, float lattitude2, float longitude2)
{
    public float lattitude1 = lattitude1;
    public float longitude1 = longitude1;
    public float lattitude2 = lattitude2;
    public float longitude2 = longitude2;

    public MapBounds() : this(0, 0, 0, 0) { }

    public Coordinate location1 => new(lattitude1, longitude1, 0);

    public Coordinate location2 => new(lattitude2, longitude2, 0);
}
