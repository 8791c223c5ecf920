/*
 * Runs the plan cutter on small generated pictures and reads back what it wrote. Plan builds a
 * floor whose two reference points agree with a chosen zoom and rotation, and Cut runs the script
 * with a log and a dictionary in place of a console and a disk. The tests then compare the parsed
 * mapConfig.bytes, the tile files and the log with values worked out by hand.
 */
namespace Tests.GameLayer.Map2D;

public sealed class MapParserScriptTests
{
    private readonly List<string> _log = [];
    private readonly Dictionary<string, byte[]> _files = [];

    /// <summary>
    /// Tile 0 is centred on the middle of the plan. Half of 1600 is 800, and tiles -2..2 reach 256
    /// + 2 * 512 = 1280, leaving 480 white. That is 5 * 7 tiles at zoom 19 and 3 * 3 at zoom 18,
    /// together 44. A side of 1537 is one pixel more than three tiles, so a fourth is needed with
    /// 511 white.
    /// </summary>
    [Theory]
    [InlineData(1600, 2600, 44, 18, "-2..2 -3..3", "492 492 480 480")]
    [InlineData(1537, 1537, 16, 19, "-1..2 -2..1", "511 0 0 511")]
    public void APlanIsCutAboutItsMiddleAtEveryZoomThatFillsAScreen(
        int width, int height, int tiles, int minZoom, string range, string margins)
    {
        // A hair under a whole zoom, so that scaling up to it adds no pixel and drops none.
        var level = Assert.Single(Cut(Plan(new Texture(width, height), latitude: 39, zoom: 18.9999)).levels);

        var (limits, white) = (level.zoomLimits[0], level.margins[0]);
        // The config is stored among the files too, hence one less.
        Assert.Equal((tiles, minZoom, 19), (_files.Count - 1, level.minZoom, level.maxZoom));
        Assert.Equal(range, $"{limits.minTileX}..{limits.maxTileX} {limits.minTileY}..{limits.maxTileY}");
        Assert.Equal(margins, $"{white.up} {white.down} {white.left} {white.right}");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(62, 0)]
    [InlineData(-34, 130)]
    public void AMarkOnThePlanLiesWhereTheMapPutsItsPlaceAtAnyLatitude(double latitude, double rotation)
    {
        var picture = new Texture(800, 1400);
        for (var i = 0; i < 100; i++)
        {
            // SetPixel counts rows from the bottom. The 10 by 10 mark is thus centred 700 from the
            // left and 1300 from the top, on the plan's second point.
            picture.SetPixel(695 + i % 10, 1400 - 1305 + i / 10, Color.Black);
        }

        var plan = Plan(picture, latitude, zoom: 16.8, rotation);
        var level = Assert.Single(Cut(plan).levels);

        var center = new Coordinate(level._centerLattitude, level._centerLongitude, 0);
        var (x, y) = MapUtils.CoordinatesToPixels(17, center, plan.Point2Coordinate, level.mapToEarthRotation, 512);
        // Rounding finds the tile because tile 0 spans -256 to 256. An offset of (345, 689) gives
        // tile (1, 1) and, with rows counted from the bottom, pixel (89, 79).
        var at = new TileCoordinate((int)Math.Round(x / 512), (int)Math.Round(y / 512));
        var tile = Texture.Decode(_files[$"{MapUtils.CreateTileId(3, new(center), at, 512, 512, 17, 0)}.bytes"])!;
        Assert.True(tile.GetPixel((int)(256 + x - 512 * at.X), (int)(256 - y + 512 * at.Y)).R < 0.2);
        Assert.True(tile.GetPixel(0, 0).R > 0.95);
    }

    [Fact]
    public void FloorsThatCannotBeCutAreLoggedAndLeftOut()
    {
        var good = Plan(new Texture(800, 1400), latitude: 39, zoom: 18);

        // Six floors spoil one thing each, and the seventh differs from the good one in its floor
        // number alone.
        var config = Cut(
            good with { _mapTexture = null },
            good with { Point1Coordinate = new Coordinate() },
            good with { _mapTexture = new Texture(700, 1400) },
            good with { Point2Coordinate = good.Point1Coordinate },
            good with { DistanceInPixelsFromUpLeftToPoint2 = good.DistanceInPixelsFromUpLeftToPoint1 },
            good with { _mapTexture = new Texture(720, 1400) },
            good with { piso = 7 });

        Assert.Equal(7, Assert.Single(config.levels).floor);
        Assert.Single(_log, "Done!!");
        string[] reasons = ["texture not set", "point 1 coordinate", "too small", "coincide", "no tile was cut"];
        // This checks that each reason was logged, not which floor gave it.
        Assert.All(reasons, reason => Assert.Contains(_log, line => line.Contains(reason)));
    }

    private static MapData Plan(Texture picture, double latitude, double zoom, double rotation = 0)
    {
        var point1 = new Coordinate(latitude, 10, 0);
        // The points lie (600, 1200) apart on the picture as well, from (100, 100) to (700, 1300),
        // which is what gives the plan exactly this zoom.
        var point2 = MapUtils.PixelsToCoordinates(zoom, point1, new MapVector(600, 1200), rotation, 512);
        return new MapData(0, picture, point1, new Vector2(100, 100), point2, new Vector2(700, 1300));
    }

    private ResourceMapConfig Cut(params MapData[] floors)
    {
        // Dictionary.Add throws on a repeated key, so a file written twice fails the test.
        new MapParserScript(floors, _log.Add, _files.Add).Run();
        return Json.Parse<ResourceMapConfig>(_files["mapConfig.bytes"].GetString());
    }
}
