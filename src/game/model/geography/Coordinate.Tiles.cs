namespace Game.Model;

// Web Mercator tiles. A tile is a vector of whole numbers: its column and its row.
public partial class Coordinate
{
    private const float TileDepth = -0.1f;

    /// <summary>The centre of a tile.</summary>
    public Coordinate(Vector2 tile, int zoom) : this(TileToWorldPos(tile.X + 0.5, tile.Y + 0.5, zoom)) { }

    private Coordinate(Vector2 lonLat) : this(lonLat.Y, lonLat.X, 0) { }

    /// <summary>The tile that holds a point.</summary>
    public static Vector2 WorldToTilePos(double lon, double lat, int zoom)
    {
        var tiles = 1 << zoom;
        var phi = double.DegreesToRadians(lat);
        var column = (lon + 180) / 360 * tiles;
        var row = (1 - Math.Log(Math.Tan(phi) + 1 / Math.Cos(phi)) / Math.PI) / 2 * tiles;
        return new Vector2((int)column, (int)row);
    }

    /// <summary>The (longitude, latitude) of a tile's north-west corner; fractions give points inside it.</summary>
    public static Vector2 TileToWorldPos(double x, double y, int zoom)
    {
        var tiles = Math.Pow(2, zoom);
        var lon = x / tiles * 360 - 180;
        var lat = double.RadiansToDegrees(Math.Atan(Math.Sinh(Math.PI - Math.Tau * y / tiles)));
        return new Vector2((float)lon, (float)lat);
    }

    public Vector2 tileCoordinates(int zoom) => WorldToTilePos(longitude, latitude, zoom);

    public Coordinate tileOrigin(int zoom) => NorthWestCorner(tileCoordinates(zoom), zoom);

    public Coordinate tileCenter(int zoom) => new(tileCoordinates(zoom), zoom);

    /// <summary>The width in metres of the tile that holds this coordinate.</summary>
    public float tileSize(int zoom) =>
        tileOrigin(zoom).DistanceFromPoint(NorthWestCorner(tileCoordinates(zoom) + Vector2.UnitX, zoom));

    public float diagonalLenght(int zoom) => 2 * tileCenter(zoom).DistanceFromPoint(tileOrigin(zoom));

    /// <summary>A tile-sized square centred on the local origin, just below the ground.</summary>
    public List<Vector3> tileVertices(int zoom)
    {
        var h = tileSize(zoom) / 2;
        return [new(h, TileDepth, h), new(h, TileDepth, -h), new(-h, TileDepth, -h), new(-h, TileDepth, h)];
    }

    /// <summary>This coordinate's tile and the given number of rings around it, nearest first.</summary>
    public List<Vector2> adiacentNTiles(int zoom, int buffer)
    {
        var centre = tileCoordinates(zoom);
        var offsets = Enumerable.Range(-buffer, Math.Max(0, 2 * buffer + 1));
        return offsets
            .SelectMany(row => offsets.Select(column => new Vector2(column, row)))
            .OrderBy(offset => offset.LengthSquared())
            .Select(offset => centre + offset)
            .ToList();
    }

    private static Coordinate NorthWestCorner(Vector2 tile, int zoom) => new(TileToWorldPos(tile.X, tile.Y, zoom));
}
