/*
 * Checks the generated town for agreement between zooms and for sensible planning. Tests of the
 * first kind build one place twice, directly and by cropping a tile of a shallower zoom, then
 * compare positions relative to each tile's Frame.Min. The others build a single tile and examine
 * its ways, parks, buildings or ground mesh. Many first assert that the things in question exist,
 * since a check over an empty list would pass.
 */
using Streets;

namespace Tests.EngineLayer;

public class TownTests
{
    [Theory]
    [InlineData(39.47265, -3.540864)]
    [InlineData(-33.9, 151.2)]
    [InlineData(0, 0)]
    [InlineData(64.1, -179.9)]
    public void EveryZoomShowsTheSameTownAnywhereOnEarth(double latitude, double longitude)
    {
        var key = TileKey.At(latitude, longitude, 17);

        var alone = Town.Tile(key);
        // Zoom 15 is two levels up, where one tile covers 4 × 4 tiles of zoom 17; the crop takes
        // out the one that matches key.
        var cut = Town.Tile(key.Within(15)).Crop(key);

        Assert.NotEmpty(alone.Buildings);
        Assert.Equal(Landmarks(alone).Count, Landmarks(cut).Count);
        // Order may differ between the two, so each mark looks for a partner within 0.05, which
        // leaves room for rounding.
        Assert.All(Landmarks(alone), mark =>
            Assert.Contains(Landmarks(cut), other => Vector2.Distance(mark, other) < 0.05f));
        // A second tile of the same key must paint to identical bytes, so building a town may not
        // depend on chance or on earlier calls.
        Assert.Equal(TilePainter.Png(alone), TilePainter.Png(Town.Tile(key)));
    }

    [Theory]
    [InlineData(39.47265, -3.540864)]
    [InlineData(-33.9, 151.2)]
    public void AParkOfTheStreetsIsAParkOfTheOverviewToo(double latitude, double longitude)
    {
        var key = TileKey.At(latitude, longitude, 14);
        var overview = Town.Tile(key.Within(13)).Crop(key);

        var parks = Town.Tile(key).Areas.Where(area => area.Surface == Surface.Park).ToList();

        Assert.NotEmpty(parks);
        Assert.All(parks, park =>
        {
            // Carries the middle of the park's outline from the frame of the deeper tile into that
            // of the cropped overview.
            var middle = Planar.Middle(park.Rings[0]) - Town.Tile(key).Frame.Min + overview.Frame.Min;
            Assert.Contains(overview.Areas, area => area.Surface == Surface.Park && area.Covers(middle));
        });
    }

    [Theory]
    [InlineData(39.47265, -3.540864, 14)]
    [InlineData(39.47265, -3.540864, 13)]
    [InlineData(39.47265, -3.540864, 12)]
    [InlineData(-33.9, 151.2, 13)]
    public void AShallowerZoomShowsTheWiderStreetsOfTheDeeperOneWhereTheyAre(double latitude, double longitude, int zoom)
    {
        var key = TileKey.At(latitude, longitude, 15);
        var narrowest = key.Within(zoom).NarrowestStreet;

        var streets = Town.Tile(key);
        var near = Shown(streets);
        var far = Shown(Town.Tile(key.Within(zoom)).Crop(key));

        // Without a street too narrow for the shallower zoom, the filter in Shown would have
        // nothing to leave out and the test would prove little.
        Assert.Contains(streets.Ways, way => way.Surface == Surface.Street && way.Width < narrowest);
        Assert.Contains(near, way => way.Surface == Surface.Street);
        Assert.Equal(near.Count, far.Count);
        // The lengths are compared before Zip, which stops at the shorter list. Points are paired
        // in order, so a way that ran backwards would not match.
        Assert.All(far, way => Assert.Contains(near, other =>
            other.Surface == way.Surface
            && other.Width == way.Width
            && other.Points.Length == way.Points.Length
            && other.Points.Zip(way.Points).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.05f)));

        // Both tiles are held to the narrowest street of the shallower zoom, while water stays
        // whatever its width. Points are moved to start from the tile's own corner, so the two
        // lists can be compared.
        List<Way> Shown(StreetTile tile) => [.. tile.Ways
            .Where(way => way.Surface == Surface.Water || way.Width >= tile.Key.Within(zoom).NarrowestStreet)
            .Select(way => new Way(way.Surface, way.Width, [.. way.Points.Select(point => point - tile.Frame.Min)]))];
    }

    [Fact]
    public void ParksSideBySideArePartedByNoStreetButABoulevard()
    {
        var tile = Town.Tile(TileKey.At(39.47265, -3.540864, 13));
        var parks = tile.Areas.FindAll(area => area.Surface == Surface.Park);
        var rivers = tile.Ways.FindAll(way => way.Surface == Surface.Water);

        // Keeps straight ways of two points with a park on both sides, except those whose middle
        // is within 60 of a river.
        var parting = tile.Ways.Where(way => way.Points.Length == 2 && !rivers.Exists(river =>
            river.Passes((way.Points[0] + way.Points[1]) / 2, margin: 60)) && Sides(way).All(side =>
            parks.Exists(park => park.Covers(side)))).ToList();

        Assert.Contains(parting, way => way.Surface == Surface.Path);
        Assert.All(parting.Where(way => way.Surface == Surface.Street), way => Assert.Equal(16, way.Width));

        // Gives a point on either side of the way's middle, 3 past its edge: for a width of 16
        // that is 8 + 3 = 11 out. This counts on LeftOf giving a vector of length one.
        static Vector2[] Sides(Way way)
        {
            var (from, to) = (way.Points[0], way.Points[1]);
            var across = Planar.LeftOf(to - from) * (way.Width / 2 + 3);
            return [(from + to) / 2 + across, (from + to) / 2 - across];
        }
    }

    [Fact]
    public void AMapOfTheWholeTownShowsOneRiverAndNoSmallPark()
    {
        var tile = Town.Tile(TileKey.At(39.47265, -3.540864, 11));
        var river = tile.Ways.FindAll(way => way.Surface == Surface.Water);

        // A stretch of water is a source if no stretch ends within 1 of its first point. One river
        // in several stretches therefore has one source, provided that they all run the same way.
        var sources = river.Where(way => !river.Exists(other => Vector2.Distance(other.Points[^1], way.Points[0]) < 1));

        var parks = tile.Areas.FindAll(area => area.Surface == Surface.Park);
        // A park is alone if it shares no corner, to within 1, with another park.
        var alone = parks.Where(park => !parks.Exists(other => other != park
            && other.Rings[0].Any(corner => park.Rings[0].Any(own => Vector2.Distance(own, corner) < 1))));

        Assert.Single(sources);
        Assert.NotEmpty(parks);
        Assert.Empty(alone);
    }

    [Fact]
    public void NoHouseOrTreeStandsInAStreetOrInWater()
    {
        var tile = Town.Tile(TileKey.At(39.47265, -3.540864, 16));
        // The corners of the houses' outlines and the spots where trees stand.
        var feet = tile.Buildings.SelectMany(house => house.Rings[0]).Concat(tile.Trees.Select(tree => tree.Position));

        Assert.Contains(tile.Ways, way => way.Surface == Surface.Water);
        Assert.NotEmpty(tile.Trees);
        Assert.DoesNotContain(feet, foot => tile.Ways.Exists(way => way.Passes(foot, margin: 0)));
    }

    [Fact]
    public void EveryFaceOfTheGroundLooksUpAndStaysInsideItsTile()
    {
        var model = TileModel.Of(Town.Tile(TileKey.At(39.47265, -3.540864, 17)));
        var corners = model.Ground.Indices.ToArray().Select(index => model.Ground.Vertices[index].Position).ToList();

        // Three corners in a row make a face, whose cross product points up if they are in the
        // right order: (0,0,0), (0,0,1), (1,0,0) gives Y = 1. The small negative limit lets
        // through slivers with hardly any area.
        Assert.All(corners.Chunk(3), face =>
            Assert.True(Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y > -0.01f));
        // The ground must also reach the borders: its least coordinate is 0 and its greatest is
        // the tile's size, give or take 0.02.
        Assert.InRange(corners.Min(corner => Math.Min(corner.X, corner.Z)), -0.02f, 0.02f);
        Assert.InRange(corners.Max(corner => Math.Max(corner.X, corner.Z)) - model.Size, -0.02f, 0.02f);
    }

    private static List<Vector2> Landmarks(StreetTile tile) => [.. tile.Buildings.Select(house => house.Bounds.Center)
        .Concat(tile.Ways.Select(way => way.Bounds.Center))
        .Select(point => point - tile.Frame.Min)];
}
