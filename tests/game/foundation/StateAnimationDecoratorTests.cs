/*
 * Checks that playing a clip through StateAnimationDecorator moves the node, settles its promise
 * and broadcasts clip events. The constructor puts an Animator with one looping clip on the bar
 * node and wraps that node in the decorator. Tests start the clip, advance the host's clock, and
 * look at the promise and the node's x position.
 */
namespace Tests.GameLayer.Foundation;

public sealed class StateAnimationDecoratorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneNode _bar = new("bar");
    private readonly Animator _animator;
    private readonly StateAnimationDecorator _decorator;

    public StateAnimationDecoratorTests()
    {
        // x runs linearly from 0 to 100 in 2 seconds, so 40 percent is reached after 0.8 seconds
        // at x = 40, and three loops take 6 seconds.
        var fill = new Clip { Name = "fill", Length = 2, Loop = true };
        var keys = Keyframes.Parse("0; 100", null);
        fill.Tracks.Add(new Track { Property = "position.x", Keys = keys, Ease = Ease.Linear });
        fill.Events.Add(new ClipEvent { Time = 1, Call = "LaunchEvent", Argument = "half" });
        _animator = _bar.Add(new Animator { Clips = [fill] });
        _decorator = new StateAnimationDecorator(new AccessibleGO(_bar));
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, null, 2, 100)]
    [InlineData(3, null, 6, 100)]
    [InlineData(1, 40f, 0.8, 40)]
    [InlineData(1, 100f, 2, 100)]
    public void AStateFreezesAtItsEndPoint(int loops, float? percentage, double seconds, float position)
    {
        var playing = percentage is { } until
            ? _decorator.GotoAndPlayUntilPercentage("fill", until)
            : _decorator.GotoAndPlay("fill", loops);

        _host.Await(playing.Promise);
        Assert.Equal(seconds, _host.Clock.RealTime, tolerance: 0.1);
        // The clip loops, so had it not been frozen, x would have moved on during this extra
        // second.
        _host.Wait(1);

        Assert.Equal(position, _bar.LocalPosition.X, tolerance: 0.1);
    }

    [Fact]
    public void ANewerAnimationOrAStopInterruptsTheOlder()
    {
        var first = _decorator.GotoAndPlay("fill");
        // Starting the endless run rejects the first promise; GotoAndStop later rejects the
        // endless one and puts x back to 0.
        var endless = _decorator.GotoAndPlay4Ever("fill");
        Assert.Equal("Animation interrupted", _host.AwaitRejection(first.Promise).Message);
        _host.Wait(5);

        _decorator.GotoAndStop("fill");

        _host.AwaitRejection(endless.Promise);
        Assert.Equal(0, _bar.LocalPosition.X);
    }

    [Fact]
    public void AnAnimationWaitsWhileHiddenAndResolvesWhenDestroyed()
    {
        var playing = _decorator.GotoAndPlay("fill");
        _bar.Active = false;
        // Longer than the 2-second clip, so a promise still pending shows that hiding the node
        // pauses playback. Destroying it then resolves the promise rather than rejecting it.
        _host.Wait(3);
        Assert.True(playing.Promise.IsPending);

        _bar.Destroy();

        _host.Await(playing.Promise, seconds: 0.2);
    }

    [Fact]
    public void ClipEventsAreBroadcastUnderTheAnimatorsKey()
    {
        List<string> heard = [];
        _bar.Add<AnimationEventLauncher>();
        // The key comes from the animator itself, and the listener must be in place before the
        // event at 1 second.
        Broadcaster.AddListener<string>(AnimatorID.getID(_animator), heard.Add);

        _host.Await(_decorator.GotoAndPlay("fill").Promise);

        Assert.Equal(["half"], heard);
    }
}
