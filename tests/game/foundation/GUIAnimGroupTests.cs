/*
 * Checks that GUIAnimGroup collects the MoveInOut elements below a view by path and that its moves
 * end at the right time. The constructor builds a view with three durations: 0.2 on the root, 1 on
 * the title and 9 on a hidden hint. Expected times follow from these and are read from the host's
 * clock.
 */
namespace Tests.GameLayer.Foundation;

public sealed class GUIAnimGroupTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly AccesibleUI _view = new(new SceneNode("view"));

    public GUIAnimGroupTests()
    {
        var bar = _view.CreateChild("top_bar");
        _view.SceneNode.Add(new MoveInOut { Duration = 0.2f });
        bar.CreateChild("title").SceneNode.Add(new MoveInOut { Duration = 1 });
        _view.CreateChild("hint").SceneNode.Add(new MoveInOut { Duration = 9 }).Node.Active = false;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AGroupKnowsItsElementsByPath()
    {
        var group = GUIAnimGroup.Create(_view);

        Assert.Equal(["", "top_bar/title", "hint"], group.GetAllPaths());
        Assert.Equal(["top_bar/title"], group.StartsWith("top").GetAllPaths());
        Assert.Equal(["", "hint"], group.DontStartsWith("top").GetAllPaths());
        // top_bar is only a container without a MoveInOut, so it has no controller although it
        // lies on a path.
        Assert.Throws<KeyNotFoundException>(() => group.GetController("top_bar"));
    }

    [Fact]
    public void InAndOutWaitsForTheSlowestShownElementThenStaysThenLeaves()
    {
        var enteredAt = 0.0;

        _host.Await(GUIAnimGroup.Create(_view).MoveAllInAndOut(2, () => enteredAt = _host.Clock.RealTime));

        // The title needs 1 second; the hint's 9 must not count because it is hidden.
        Assert.InRange(enteredAt, 1, 1.2);
        // Two seconds of staying plus the root's 0.2 give 2.2. Waiting for the title's full second
        // would give 3 and fail.
        Assert.InRange(_host.Clock.RealTime - enteredAt, 2.2, 2.6);
    }

    [Fact]
    public void AMoveResolvesWhenItsViewIsDestroyed()
    {
        var moved = GUIAnimGroup.Create(_view).MoveAllIn();

        _view.Destroy();

        // Well below the title's 1 second, so the promise has to be settled by the destruction and
        // not by the end of the move.
        _host.Await(moved, seconds: 0.2);
    }
}
