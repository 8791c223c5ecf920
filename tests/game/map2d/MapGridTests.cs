/*
 * Exercises a single MapGrid on a bare host, without the map screen around it. CreateGrid builds
 * the grid over a scripted tile source, which can hold its answers back so that a test decides
 * when tiles arrive. Gestures go in through the grid's own callbacks, and results are read from
 * its displacement, scale and InitPromise. The bounds live in the global model, so CreateGrid sets
 * them before it constructs the grid.
 */
namespace Tests.GameLayer.Map2D;

public sealed class MapGridTests : HostedTest
{
    private const int Zoom = 16;

    private static readonly MapLocation Center = new("", 0, 0, 0);

    private readonly ScriptedTiles _source = new();

    [Fact]
    public void TilesAreAskedForThreeAtATimeFromTheMiddleOutward()
    {
        _source.Holds = true;
        var grid = CreateGrid();
        Host.Step(5);
        // Five steps pass and still three requests are out: the next ones wait for an answer.
        Assert.Equal([new(0, 0), new(-1, 0), new(0, -1)], _source.Asked);

        _source.Holds = false;
        _source.AnswerHeld();
        Host.Await(grid.InitPromise);

        Assert.Equal(15, _source.Asked.Distinct().Count());
        Assert.Equal(15, Host.Find("holder").Children.Count);
    }

    [Fact]
    public void TheFirstScreenfulCountsAsLoadedThoughItsLastTileWasLeftBehind()
    {
        _source.Holds = true;
        var grid = CreateGrid();
        while (_source.Asked.Count < 15)
        {
            _source.AnswerHeld();
            Host.Step(5);
        }

        // 2048 pixels are four tiles of 512, which puts the tiles still held out of view before
        // their answers come. The promise has to resolve all the same.
        grid.DisplaceAndUpdate(new MapVector(2048, 0));
        _source.AnswerHeld();

        Host.Await(grid.InitPromise);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3, false)]
    public void ADragGlidesOnOnlyIfItIsReleasedWhileMoving(double pause, bool glides)
    {
        var grid = CreateGrid();
        Swipe(grid, pause);
        Host.Wait(1);

        // The drag itself accounts for 50 pixels, so anything past 100 comes from the glide.
        Assert.Equal(glides, grid.DisplacementInPixels.X > 100);
    }

    [Fact]
    public void DestroyingAGridStopsItsFlingAndRejectsItsFirstScreenful()
    {
        var grid = CreateGrid();
        Swipe(grid, pause: 0);

        grid.Destroy();

        Assert.Equal("destroyed before initialization", Host.AwaitRejection(grid.InitPromise).Message);
        Host.Wait(1);
        Assert.Equal(50, grid.DisplacementInPixels.X, 0.01);
    }

    [Theory]
    [InlineData(0, 3728.3)]
    [InlineData(45, 5272.6)]
    public void APanStopsAtTheOutermostCornerOfTheBounds(float rotation, double reach)
    {
        var grid = CreateGrid(rotation);

        grid.Displace(new MapVector(1e5, -1e5));

        // 0.04 degrees at zoom 16 are 3728.3 pixels, and turned by 45 degrees the corner lies at
        // 3728.3 * √2 = 5272.6. The view stops half a screen, 360 by 640, short of that.
        Assert.Equal(reach - 360, grid.DisplacementInPixels.X, 0.5);
        Assert.Equal(640 - reach, grid.DisplacementInPixels.Y, 0.5);
    }

    [Fact]
    public void APinchKeepsTheMiddleInPlaceAndStopsAtTheLargestScale()
    {
        var grid = CreateGrid();
        grid.Displace(new MapVector(100, 50));

        grid.IncreaseZoom(10);

        Assert.Equal(3, grid.CurrentScale());
        // The displacement grows with the scale, (100, 50) * 3 = (300, 150), which keeps the same
        // place in the middle.
        Assert.Equal(0, (grid.DisplacementInPixels - new MapVector(300, 150)).Length, 0.01);
    }

    private void Swipe(MapGrid grid, double pause)
    {
        grid.OnTapStartCallback();
        grid.onDragCallback(new DragPositions(new Vector2(50, 0), Vector2.Zero));
        Host.Wait(pause);
        grid.OnTapCallback();
    }

    private MapGrid CreateGrid(float rotation = 0)
    {
        Ambrivo.model.config.mapBounds = new MapBounds(-0.04f, -0.04f, 0.04f, 0.04f);
        // Fifty tiles reach 25600 pixels, far beyond the bounds, so that the bounds are what stops
        // a pan.
        var level = new ResourceLevelConfig(
            0, Zoom, Zoom, 0, 0, rotation, [new(Zoom, -50, -50, 50, 50)], [new(Zoom, 0, 0, 0, 0)]);
        var holder = new AccesibleUI(Host.Canvas).CreateChild("holder");
        return new MapGrid(
            _source.Config, 512, new TexturePool(4, 4), Zoom, holder, Center, Center, 0.8f, 3, level, Screen.Size, 1);
    }
}
