namespace Game.Map2D;

/// <summary>The inclusive range of the tiles that exist at a zoom; x grows east and y south.</summary>
public sealed class MapZoomLimits(int zoomLevel, int minTileX, int minTileY, int maxTileX, int maxTileY)
{
    public int zoomLevel = zoomLevel;
    public int minTileX = minTileX;
    public int minTileY = minTileY;
    public int maxTileX = maxTileX;
    public int maxTileY = maxTileY;

    public MapZoomLimits() : this(0, 0, 0, 0, 0) { }
}
