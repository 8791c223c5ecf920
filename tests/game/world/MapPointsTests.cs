/*
 * Adds 2D points to a MapPoints under their ids and checks that they are listed by falling
 * latitude and that calls with an unknown id do no harm.
 */
namespace Tests.GameLayer.World;

public sealed class MapPointsTests : ModelFixture
{
    private readonly MapPoints<Point2D, Point3D> _points = new();

    [Fact]
    public void MarkersAreListedNorthFirstAndAReplacementKeepsItsPlace()
    {
        Add("south", 39);
        Add("first", 40);
        Add("second", 40);
        var replacement = Add("first", 40);

        _points.Update("unknown");
        _points.UnselectPoint2D("unknown");

        // The two points at latitude 40 tie, so the order of adding decides, and replacing "first"
        // must not send it behind "second".
        Assert.Equal(["first", "second", "south"], _points.GetListOf2DPoints().Select(point => point.Id));
        Assert.Same(replacement, _points.toBase().GetListOf2DPoints()[0]);
    }

    private Point2D Add(string id, double latitude)
    {
        var view = PrefabFactory.Instantiate("map2d/missions");
        var point = new Point2D(view, AddMission(id).id, "general", new MapLocation("", latitude, 0, 0), "", 0, 0);
        _points.AddPoint2D(id, point);
        return point;
    }
}
