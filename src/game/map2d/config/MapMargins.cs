namespace Game.Map2D;

/// <summary>The pixels at each edge of a zoom's tiles that the view keeps off the screen.</summary>
public sealed class MapMargins(int zoomLevel, int up, int down, int left, int right)
{
    public int zoomLevel = zoomLevel;
    public int up = up;
    public int down = down;
    public int left = left;
    public int right = right;

    public MapMargins() : this(0, 0, 0, 0, 0) { }
}
