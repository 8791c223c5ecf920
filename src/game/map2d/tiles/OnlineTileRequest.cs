/*
 * Fetches street map tiles through RasterTiles, turning the map's tile coordinates into the
 * service's keys. The style is settled once in the constructor and used for every request.
 */
using Streets;

namespace Game.Map2D;

/// <summary>The tiles of the street map, in the experience's style.</summary>
public sealed class OnlineTileRequest : ITileRequest
{
    private const string DefaultStyle = "streets-v9";

    private readonly RasterTiles fs = new(Platform.Current.Settings);
    private readonly string mapStyle;

    public OnlineTileRequest()
    {
        var config = Ambrivo.model.config.map2DConfig;
        if (string.IsNullOrEmpty(config.mapStyle))
        {
            CrashReporter.reporter.ReportError("MapStyleError", "Map style is missing. Set a stlye in experience.");
            // Written back to the shared config, so later readers find a style too and the error
            // is not reported again.
            config.mapStyle = DefaultStyle;
        }

        mapStyle = config.mapStyle;
    }

    /// <inheritdoc cref="RasterTiles.Attribution"/>
    public string Attribution => fs.Attribution;

    public Promise<byte[]> RequestTile(
        MapLocation initialLocation, TileCoordinate baseCoord, int sizeX, int sizeY, int floor, int zoom)
    {
        var file = new Promise<byte[]>();
        // The row in baseCoord counts from the centre row, while the column is used as it is: with
        // a centre row of 4, Y = -1 asks for row 3.
        var key = new TileKey(zoom, baseCoord.X, baseCoord.Y + OnlineLevelConfig.CenterRow(zoom));
        fs.Request(key, mapStyle, file.ResolveImmediately);
        return file;
    }
}
