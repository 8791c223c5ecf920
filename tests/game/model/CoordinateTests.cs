/*
 * Checks how Coordinate turns latitude and longitude into world positions, web map tiles and
 * directions. Conversions to and from world positions are relative to an origin shared by the
 * whole type, so a test sets it with setWorldOrigin before converting.
 */
namespace Tests.GameLayer.Model;

public sealed class CoordinateTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The point lies one degree north and one east of the origin: X runs east, Z north, and the
    /// altitude of 3 does not reach Y. At latitude 60 a degree of longitude is about half as long
    /// as at the equator.
    /// </summary>
    [Theory]
    [InlineData(0, 111_319.5, 110_574.3)]
    [InlineData(60, 55_800.0, 111_412.3)]
    public void ADegreeMeasuresWhatItDoesOnEarthAtTheOrigin(double latitude, double east, double north)
    {
        Coordinate.setWorldOrigin(new Coordinate(latitude, 10, 0));

        var position = new Coordinate(latitude + 1, 11, 3).convertCoordinateToVector();
        var back = Coordinate.convertVectorToCoordinates(position);

        Assert.Equal(east, position.X, tolerance: 1);
        Assert.Equal(north, position.Z, tolerance: 1);
        Assert.Equal(0, position.Y);
        Assert.Equal(latitude + 1, back.latitude, precision: 5);
        Assert.Equal(11, back.longitude, precision: 5);
    }

    [Fact]
    public void APlaceLiesInItsWebMapTile()
    {
        var place = new Coordinate(48.877, 2.340, 0);
        Coordinate.setWorldOrigin(place);

        // For the column, (2.340 + 180) / 360 of the 16384 tiles at zoom 14 is about 8298.5, so
        // tile 8298.
        Assert.Equal(new Vector2(8298, 5635), place.tileCoordinates(14));
        Assert.Equal(new Vector2(8298, 5635), place.tileCenter(14).tileCoordinates(14));
        // The tile's origin is its north-west corner.
        Assert.True(place.tileOrigin(14).latitude > place.latitude && place.tileOrigin(14).longitude < place.longitude);
        Assert.Equal(1612, place.tileSize(14), tolerance: 2);
        Assert.Equal(1612 * Math.Sqrt(2), place.diagonalLenght(14), tolerance: 5);
    }

    [Fact]
    public void NeighbouringTilesComeNearestFirst()
    {
        var centre = new Vector2(100, 200);
        var place = new Coordinate(centre, 10);

        // Distinct drops repeated tiles, so the list itself may hold duplicates. The centre comes
        // first at 0, then four sides at 1 and four corners at 2; a radius of -1 gives no tiles.
        var squaredDistances = place.adiacentNTiles(10, 1).Distinct().Select(tile => (tile - centre).LengthSquared());

        Assert.Equal([0, 1, 1, 1, 1, 2, 2, 2, 2], squaredDistances);
        Assert.Empty(place.adiacentNTiles(10, -1));
    }

    /// <summary>
    /// Angles grow anticlockwise and do not turn negative past 180: north-west of the reference
    /// point is 135 and south-west is 225.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 45)]
    [InlineData(1, -1, 135)]
    [InlineData(-1, -1, 225)]
    [InlineData(1, 0, 0)]
    public void DirectionsCountFromEast(double latitude, double longitude, float degrees) =>
        Assert.Equal(degrees, float.RadiansToDegrees(new Coordinate(latitude, longitude, 0).gpsAngle(0, 0)), 0.01);
}
