using System.Globalization;

namespace Game.Map2D;

/// <summary>The 2D map's projection, Web Mercator, and the names of its tiles.</summary>
public static class MapUtils
{
    /// <summary>The edge in pixels of the tiles by which every position on the map is measured.</summary>
    public const int TilePixels = 512;

    /// <summary>Degrees to a pixel at zoom 20, at a latitude of about 39 degrees.</summary>
    public const double PIXEL_TO_DEGREES_LATTITUDE = 5.19e-7f;

    /// <summary>Degrees to a pixel at zoom 20.</summary>
    public const double PIXEL_TO_DEGREES_LONGITUDE = 6.685e-7f;

    private const int ReferenceZoom = 20;

    public static MapVector CoordinateToTile(double latitude, double longitude, double zoom)
    {
        var tiles = Math.Pow(2, zoom);
        var phi = double.DegreesToRadians(Math.Clamp(latitude, -90, 90));
        var row = tiles * (1 - Math.Asinh(Math.Tan(phi)) / Math.PI) / 2;
        return new MapVector((longitude + 180) / 360 * tiles, Math.Clamp(row, 0, tiles));
    }

    public static Coordinate TileToCoordinate(MapVector tile, double zoom)
    {
        var (x, y) = tile / Math.Pow(2, zoom);
        return new Coordinate(double.RadiansToDegrees(Math.Atan(Math.Sinh((1 - 2 * y) * Math.PI))), x * 360 - 180, 0);
    }

    /// <summary>With y pointing south, a positive angle turns clockwise on the screen.</summary>
    public static MapVector Rotate(MapVector vector, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new MapVector(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static MapVector CoordinatesToPixels(
        double zoom, Coordinate origin, Coordinate destination, double rotatedMapToEarth, int tileSize) =>
        Rotate((TileOf(destination, zoom) - TileOf(origin, zoom)) * tileSize, rotatedMapToEarth);

    public static Coordinate PixelsToCoordinates(
        double zoom, Coordinate origin, MapVector displacement, double rotatedMapToEarth, int tileSize) =>
        TileToCoordinate(TileOf(origin, zoom) + Rotate(displacement, -rotatedMapToEarth) / tileSize, zoom);

    /// <summary>The zoom at which the pixels span that many degrees, near the latitude of the constant.</summary>
    public static float ZoomFromLatitude(int pixels, float latitudeDifference, int tileSize) =>
        ReferenceZoom + (float)Math.Log2(pixels * PIXEL_TO_DEGREES_LATTITUDE / latitudeDifference);

    /// <summary>The zoom at which the pixels span that many degrees.</summary>
    public static float ZoomFromLongitude(int pixels, float longitudeDifference, int tileSize) =>
        ReferenceZoom + (float)Math.Log2(pixels * PIXEL_TO_DEGREES_LONGITUDE / longitudeDifference);

    /// <summary>The name of a tile in the cache and among the stored files, the same on every machine.</summary>
    public static string CreateTileId(
        int tileVersion, MapLocation center, TileCoordinate tile, int sizeX, int sizeY, int zoom, int floor)
    {
        var (latitude, longitude) = ((float)center.latitude, (float)center.longitude);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"MapTile{tileVersion}_{latitude:G7}_{longitude:G7}_{tile.X}_{tile.Y}_{sizeX}_{sizeY}_{zoom}_{floor}");
    }

    private static MapVector TileOf(Coordinate place, double zoom) =>
        CoordinateToTile(place.latitude, place.longitude, zoom);
}
