/*
 * Turns each floor's plan into JPEG tiles and one JSON configuration, all handed out through the
 * write callback. ProcessFloor checks a floor, Georeference derives its centre, fractional zoom
 * and rotation from the two known points, and Cut scales the plan to whole zooms, from the highest
 * down. Cut also fills in the level's lowest zoom, limits and margins, so the level is complete
 * only after it has run. A null from ProcessFloor leaves the floor out.
 */
using System.Text;

namespace Game.Map2D;

/// <summary>Places floor plans on earth, and cuts them into the map's tiles and configuration.</summary>
/// <param name="log">Gets the lines of progress.</param>
/// <param name="write">Gets each file's name and content.</param>
public sealed class MapParserScript(IReadOnlyList<MapData> mapData, Action<string> log, Action<string, byte[]> write)
{
    private const int tileSize = MapUtils.TilePixels;
    /// <summary>
    /// The choice of zoom cancels out: a distance in pixels doubles with each zoom level, and the
    /// logarithm in Georeference takes that back.
    /// </summary>
    private const int MeasuringZoom = 15;
    private const int HighestZoom = 30;

    /// <summary>A floor that cannot be cut is logged and left out of the configuration.</summary>
    public ResourceMapConfig Run()
    {
        log("Processing");
        // ToList runs ProcessFloor here and now, so the tiles are written before the configuration
        // that describes them. OfType drops the nulls of skipped floors.
        var floorsConfig = mapData.Select(ProcessFloor).OfType<ResourceLevelConfig>().ToList();
        var config = new ResourceMapConfig(floorsConfig, tileSize);
        log("Writting mapconfig...");
        write("mapConfig.bytes", Encoding.UTF8.GetBytes(Json.Write(config)));
        return config;
    }

    /// <summary>
    /// The first matching case wins. Latitude and longitude both exactly zero count as unset.
    /// </summary>
    private static string? FaultOf(MapData floor) => floor switch
    {
        { Point1Coordinate: { latitude: 0, longitude: 0 } } => "point 1 coordinate not set",
        { Point2Coordinate: { latitude: 0, longitude: 0 } } => "point 2 coordinate not set",
        { _mapTexture: { Width: < Screen.Width } or { Height: < Screen.Height } } =>
            "map texture is too small (at least 720x1280)",
        _ => null,
    };

    private static double AngleOf(MapVector vector) => double.RadiansToDegrees(Math.Atan2(vector.Y, vector.X));

    private static MapVector InPixels(Vector2 vector) => new(vector.X, vector.Y);

    private ResourceLevelConfig? ProcessFloor(MapData floor)
    {
        Note($"Map parser algorithm (from texture2D to tiles+config json), floor {floor.piso}");
        if (floor._mapTexture is not { } plan)
        {
            return Skip("Map texture not set");
        }

        if (FaultOf(floor) is { } fault)
        {
            return Skip(fault);
        }

        Note($"Processing floor {floor.piso}...");
        if (Georeference(floor, plan.Size) is not { } placement)
        {
            return Skip("the two points coincide, on the map or on earth");
        }

        var (center, zoom, rotation) = placement;
        // Tiles exist at whole zooms only, so the plan is resized to the nearest one. At zoom 17.4
        // maxZoom is 17 and the factor is 2^-0.4, about 0.758, which takes a width of 4000 to
        // 3031. At 17.6 the plan is enlarged instead.
        var maxZoom = (int)Math.Round(zoom);
        var size = InPixels(plan.Size) * Math.Pow(2, maxZoom - zoom);
        var (latitude, longitude) = ((float)center.latitude, (float)center.longitude);
        // minZoom starts one above maxZoom because Cut lowers it before each pass; the first pass
        // then lands on maxZoom.
        var level = new ResourceLevelConfig(
            floor.piso, minZoom: maxZoom + 1, maxZoom, latitude, longitude, (float)-rotation, [], []);
        Cut(plan, (int)size.X, (int)size.Y, level);
        // Without a single pass minZoom still lies above maxZoom, so such a level must not reach
        // the configuration.
        if (level.zoomLimits.Count == 0)
        {
            return Skip("no tile was cut: at a whole zoom the map is no larger than 720x1280");
        }

        log("Done!!");
        return level;
    }

    /// <summary>
    /// Compares the line between the two points on the plan with the same line on earth. If it is
    /// 800 pixels long on the plan and 200 at zoom 15, the plan's zoom is 15 + log2(4) = 17.
    /// </summary>
    private (Coordinate Center, double Zoom, double Rotation)? Georeference(MapData floor, Vector2 size)
    {
        var (point1, pixel1) = (floor.Point1Coordinate, InPixels(floor.DistanceInPixelsFromUpLeftToPoint1));
        var onMap = InPixels(floor.DistanceInPixelsFromUpLeftToPoint2) - pixel1;
        var onEarth = MapUtils.CoordinatesToPixels(MeasuringZoom, point1, floor.Point2Coordinate, 0, tileSize);

        // Measured in the projection itself, which holds at any latitude.
        var zoom = MeasuringZoom + Math.Log2(onMap.Length / onEarth.Length);
        // Coinciding points give an infinite logarithm, or NaN if they coincide in both places.
        // NaN fails both comparisons, so the negated range catches it too, where a test for below
        // 0 or above 30 would not.
        if (zoom is not (>= 0 and <= HighestZoom))
        {
            return null;
        }

        var rotation = AngleOf(onEarth) - AngleOf(onMap);
        // Walks from point 1 to the middle of the plan. The fractional zoom is needed here, since
        // only there is a pixel of the plan as large as one on earth.
        var center = MapUtils.PixelsToCoordinates(zoom, point1, InPixels(size / 2) - pixel1, -rotation, tileSize);
        Note($"Points angle orientation in map: {(float)AngleOf(onMap)}");
        Note($"Points angle orientation in earth {(float)AngleOf(onEarth)}");
        NoteEstimates(floor, MapUtils.Rotate(onMap, rotation));
        Note($"Zoom according both points {(float)zoom}");
        Note($"GPS Coordinates of map center: {center.latitude}, {center.longitude}");
        return (center, zoom, rotation);
    }

    /// <summary>
    /// These estimates are only logged, as a check on the zoom from both points. The subtractions
    /// run in opposite orders because y grows southward while latitude grows northward.
    /// </summary>
    private void NoteEstimates(MapData floor, MapVector northUp)
    {
        var southward = (float)(floor.Point1Coordinate.latitude - floor.Point2Coordinate.latitude);
        var eastward = (float)(floor.Point2Coordinate.longitude - floor.Point1Coordinate.longitude);
        Note($"Zoom according lattitude {MapUtils.ZoomFromLatitude((int)northUp.Y, southward, tileSize)}");
        Note($"Zoom according longitude {MapUtils.ZoomFromLongitude((int)northUp.X, eastward, tileSize)}");
    }

    /// <summary>Adds one zoom after another to the level, for as long as the plan is larger than the screen.</summary>
    private void Cut(Texture plan, int width, int height, ResourceLevelConfig level)
    {
        // Rescale changes the texture it is called on, so the work is done on a copy and the
        // caller's plan keeps its size.
        var picture = plan.Copy();
        var center = new MapLocation("", level._centerLattitude, level._centerLongitude, level.floor);
        // Both sides must exceed the screen. With 720x1280, a plan of 3000x4000 is cut at that
        // size and at 1500x2000, but not at 750x1000.
        for (; width > Screen.Width && height > Screen.Height; width /= 2, height /= 2)
        {
            picture.Rescale(width, height);
            // The cutter reads the picture's size when it is made, so it has to come after
            // Rescale, with a new one for each zoom.
            var cutter = new TileCutter(picture, --level._minZoom);
            foreach (var tile in cutter.Tiles)
            {
                // The centre in the id comes from the level's own rounded floats, the same values
                // that go into the configuration.
                var id = MapUtils.CreateTileId(
                    TileService.TILE_STYLE_ID, center, tile, tileSize, tileSize, level.minZoom, level.floor);
                write($"{id}.bytes", cutter.Jpeg(tile));
            }

            level.zoomLimits.Add(cutter.Limits);
            level.margins.Add(cutter.Margins);
            Note($"Zoom {level.minZoom}: {cutter.Tiles.Count()} tiles");
        }

        picture.Destroy();
    }

    private ResourceLevelConfig? Skip(string reason)
    {
        log(reason);
        return null;
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point whatever the machine's culture.
    /// </summary>
    private void Note(FormattableString line) => log(FormattableString.Invariant(line));
}
