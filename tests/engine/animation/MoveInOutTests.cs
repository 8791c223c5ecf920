/*
 * Moves a sheet on a canvas in and out and compares its offset, scale and opacity, read together
 * through Pose, with the two ends of the move. Rest is the untouched view, and Out must agree with
 * the settings given to MoveInOut in the constructor. MoveIn and MoveOut start a move, and the
 * host's frames then carry it on until IsAnimating turns false.
 */
namespace Tests.EngineLayer;

public sealed class MoveInOutTests : IDisposable
{
    private static readonly (Vector2, float, float) Rest = (Vector2.Zero, 1, 1);
    private static readonly (Vector2, float, float) Out = (new Vector2(0, -200), 0.5f, 0);

    private readonly TestHost _host = new();
    private readonly MoveInOut _move;

    public MoveInOutTests()
    {
        var node = new SceneNode("sheet", new SceneNode("canvas").Add<Canvas>().Node);
        // A hit area lets the node take taps at all; without it the CanTap check after moving out
        // would prove nothing.
        node.Add<HitArea>();
        _move = node.Add(new MoveInOut { Offset = new Vector2(0, -200), Scale = 0.5f, Fade = true, Delay = 0.1f });
    }

    private (Vector2, float, float) Pose => (_move.Rect.VisualOffset, _move.Node.LocalScale.X, _move.Rect.Opacity);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AViewRestsUntilItIsMovedAndThenAnimatesFromTheCallOn()
    {
        Assert.Equal(Rest, Pose);

        _move.MoveIn();
        Assert.True(_move.IsAnimating);
        // The view has to be at its start pose within the call, before any frame, or it would be
        // seen at rest first.
        Assert.Equal(Out, Pose);
        _host.WaitUntil(() => !_move.IsAnimating, seconds: 0.5);
        Assert.Equal(Rest, Pose);

        _move.MoveOut();
        _host.WaitUntil(() => !_move.IsAnimating, seconds: 0.3);
        Assert.Equal(Out, Pose);
        Assert.False(TestHost.CanTap(_move.Node));

        _move.ResetToStart();
        Assert.Equal(Rest, Pose);
    }

    [Fact]
    public void AMoveThatIsTurnedRoundGoesOnFromWhereItIs()
    {
        _move.MoveOut();
        _host.Step(4);
        var halfway = Pose;

        _move.MoveIn();

        // A MoveIn from rest jumps to Out, but one that interrupts a move must keep the pose it
        // finds, so nothing jumps.
        Assert.Equal(halfway, Pose);
        _host.Wait(0.5);
        Assert.Equal(Rest, Pose);
    }

    [Fact]
    public void AHiddenOrDestroyedViewIsNotLeftAnimating()
    {
        _move.MoveIn();
        _move.Node.Active = false;
        Assert.False(_move.IsAnimating);
        // Hiding ends the move at once and puts the view at rest, so it is not stuck half faded
        // when shown again.
        Assert.Equal(Rest, Pose);

        _move.Node.Active = true;
        _move.MoveIn();
        Assert.Equal(Out, Pose);
        _move.Node.Destroy();
        _host.Step();
        Assert.False(_move.IsAnimating);
    }

    [Fact]
    public void AViewThatWasScaledToNothingMovesInToItsFullSize()
    {
        // The full size must not be taken from the scale found at the call, which is zero here;
        // the view would then stay invisible.
        _move.Node.LocalScale = Vector3.Zero;

        _move.MoveIn();
        _host.Wait(0.5);

        Assert.Equal(Rest, Pose);
    }
}
