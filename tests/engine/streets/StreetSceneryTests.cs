/*
 * Checks how street scenery follows a moving centre and clears the view of a figure. The
 * constructor loads the tiles around a fixed place under _root. The tests then move the centre or
 * call ClearView, and judge by the nodes and mesh corners found below _root.
 */
using Streets;
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class StreetSceneryTests : IDisposable
{
    private const double Latitude = 39.47265;
    private const double Longitude = -3.540864;

    private readonly TestHost _host = new();
    private readonly SceneNode _root = new("map");
    private readonly StreetScenery _scenery;

    public StreetSceneryTests()
    {
        // Puts the starting place at the origin, east along X and north along Z. A degree of
        // longitude is shorter than one of latitude here, hence the smaller factor.
        _scenery = new StreetScenery(_root, new TownSource(), zoom: 17, (latitude, longitude) =>
            new Vector3((float)((longitude - Longitude) * 86_000), 0, (float)((latitude - Latitude) * 111_000)));
        _scenery.CenterOn(Latitude, Longitude);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TilesLoadAheadOfAWalkAndAreFreedBehindIt()
    {
        // A copy, because the list of children changes as the tiles are replaced.
        var before = _root.Children.ToList();

        // The second move overtakes the tiles of the first while they are still on their way.
        _scenery.CenterOn(Latitude + 0.02, Longitude);
        _scenery.CenterOn(Latitude + 0.04, Longitude);
        _host.Step();

        Assert.All(before, tile => Assert.True(tile.IsDestroyed));
        Assert.InRange(_root.Children.Count, 24, 40);
        // The last move is 0.04 degrees north, and 0.04 × 111 000 = 4440.
        Assert.All(_root.Children, tile => Assert.InRange(Vector3.Distance(tile.Position, new(0, 0, 4440)), 0, 1000));
    }

    [Fact]
    public void HousesOnAndBeforeTheFigureSinkAndRiseAgainBehindIt()
    {
        // A roof corner brought down to the ground, so the figure stands where a house is.
        var figure = Roofs().MinBy(corner => Vector3.Distance(corner, new(-150, 0, -150))) with { Y = 0 };
        var standing = Roofs().Count();

        _scenery.ClearView(figure, radius: 4, eye: figure + new Vector3(0, 30, -100), seconds: 1);
        // The eye is on the negative Z side, so the cleared box reaches 15 that way but only 3
        // beyond the figure.
        Assert.DoesNotContain(Roofs(), corner => corner - figure is { X: > -3 and < 3, Z: > -15 and < 3 });
        Assert.InRange(Roofs().Count(), standing - 400, standing - 1);

        // The figure is now some 212 away from the first spot, so the houses there must rise
        // again.
        _scenery.ClearView(Vector3.Zero, radius: 4, eye: new Vector3(0, 100, -1), seconds: 1);
        _host.Step();
        Assert.Equal(standing, Roofs().Count());
    }

    /// <summary>
    /// Walks the meshes anew at each call and keeps corners higher than 2 in the world, so a house
    /// that sinks drops out of the count.
    /// </summary>
    private IEnumerable<Vector3> Roofs() => _root.GetAllBelow<MeshRenderer>()
        .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(vertex => part.Node.ToWorld(vertex.Position)))
        .Where(corner => corner.Y > 2);
}
