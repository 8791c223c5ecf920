/*
 * Checks the MapUtils conversions between coordinates, tiles and pixels, and the tile limits an
 * online level takes from its bounds. The tests call the code directly with no game running, and
 * expected values follow from a world 2^zoom tiles wide. The one shared thing touched is the
 * current culture, which the last test swaps and puts back.
 */
using System.Globalization;

namespace Tests.GameLayer.Map2D;

public sealed class MapGeometryTests
{
    [Theory]
    [InlineData(90, 180, 16, 0)]
    [InlineData(-90, -180, 0, 16)]
    [InlineData(0, 0, 8, 8)]
    public void TileRowsStopAtThePoles(double latitude, double longitude, double x, double y) =>
        Assert.Equal(new MapVector(x, y), MapUtils.CoordinateToTile(latitude, longitude, 4));

    [Fact]
    public void OnAPlanTurnedByARightAngleEastIsDown()
    {
        var (origin, east) = (new Coordinate(39, -3, 0), new Coordinate(39, -2.999, 0));

        // At zoom 18 the world is 2^18 * 512 pixels wide, so 0.001 degrees of longitude make 0.001
        // / 360 * 134217728 = 372.8 pixels.
        var pixels = MapUtils.CoordinatesToPixels(18, origin, east, 90, 512);

        Assert.Equal(0, pixels.X, 1e-6);
        Assert.Equal(372.8, pixels.Y, 0.1);
        Assert.Equal(east.longitude, MapUtils.PixelsToCoordinates(18, origin, pixels, 90, 512).longitude, 1e-10);
    }

    [Fact]
    public void HalfAWorldFromTheOnlineCentreAPositionIsStillExactToThePixel()
    {
        var level = new OnlineLevelConfig(new MapBounds(), 21, 21);
        var center = new Coordinate(level.CenterLattitude(21), level.CenterLongitude(21), 0);
        var pixels = MapUtils.CoordinatesToPixels(21, center, new Coordinate(39.47265, -3.540864, 0), 0, 512);

        // The world is about 1.07e9 pixels wide here, and a float just under half of that moves in
        // steps of 32, which would swallow this step of one.
        var next = MapUtils.PixelsToCoordinates(21, center, pixels + new MapVector(1, 1), 0, 512);

        Assert.Equal(Math.Sqrt(2), (MapUtils.CoordinatesToPixels(21, center, next, 0, 512) - pixels).Length, 0.01);
    }

    [Fact]
    public void OnlineLimitsCoverTheBoundsWithATileToSpareWhicheverCornersAreGiven()
    {
        MapBounds[] sameArea = [new(39.48f, -3.55f, 39.46f, -3.53f), new(39.46f, -3.55f, 39.48f, -3.53f)];
        foreach (var bounds in sameArea)
        {
            var limits = Assert.Single(new OnlineLevelConfig(bounds, 12, 12).zoomLimits);
            // The longitudes fall at columns 2007.6 and 2007.8, so more than a whole tile is left
            // over on both sides.
            Assert.Equal((2006, 2009), (limits.minTileX, limits.maxTileX));
            Assert.Equal((-492, -488), (limits.minTileY, limits.maxTileY));
        }
    }

    [Fact]
    public void ATileIdHasSevenDigitsAndAPointInAnyCulture()
    {
        // InvariantCulture is read-only, hence the clone. The swap below leaves the previous
        // culture in this variable for restoring.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NegativeSign) = (",", "−");
        (CultureInfo.CurrentCulture, culture) = (culture, CultureInfo.CurrentCulture);

        var id = MapUtils.CreateTileId(3, new MapLocation("", 39.47265432, -3.5, 0), new(-1, 2), 512, 512, 20, -1);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("MapTile3_39.47265_-3.5_-1_2_512_512_20_-1", id);
    }
}
