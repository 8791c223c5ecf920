/*
 * Checks the life of nodes and components, routines, transforms, the camera and the separation of
 * runs. A TestHost, new for each test, supplies the current run, and nothing moves on until Step
 * or Wait plays frames. The nested Diary writes down its callbacks in the order they arrive, which
 * the tests compare with the expected life cycle. Tests with a second run also check which one
 * Runtime.Current names on this thread.
 */
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AComponentWakesAtOnceAndStartsInItsFirstActiveFrame()
    {
        var parent = new SceneNode("parent") { Active = false };
        var diary = new SceneNode("child", parent).Add<Diary>();
        _host.Step();
        // Waking does not depend on activity, but being enabled, starting and updating wait until
        // the parent is active.
        Assert.Equal(["wake"], diary.Entries);

        parent.Active = true;
        _host.Step(2);
        parent.Destroy();
        parent.Destroy();
        // Destroy takes effect later: the node still gets one more update in the next frame, the
        // third in the list below, before it is disabled and destroyed. Calling Destroy twice adds
        // no second entry.
        Assert.False(diary.Node.IsDestroyed);
        _host.Step(2);

        Assert.Equal(
            ["wake", "enabled", "start", "update", "update", "update", "disabled", "destroyed"], diary.Entries);
        Assert.True(diary.Node.IsDestroyed);
        Assert.Empty(Scene.Current.Roots);
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedWithItsStackAndTheFrameGoesOn()
    {
        // The faulty component is added ahead of the diary, whose update then shows that the
        // exception did not end the frame.
        new SceneNode().Add<Faulty>();
        var diary = new SceneNode().Add<Diary>();

        _host.Step();

        Assert.Contains("update", diary.Entries);
        var lines = Assert.Single(_host.Log.Errors).Split('\n');
        // The line break inside the message is logged as escapes, so quoted text cannot pass for a
        // separate log line. The real line breaks are left to the stack trace.
        Assert.Equal(@"System.InvalidOperationException: quoted\u000d\u000a12:00:00 error   FAKE-LINE", lines[0]);
        Assert.Contains(lines[1..], line => line.TrimStart().StartsWith("at ") && line.Contains("Faulty.OnUpdate"));
    }

    [Fact]
    public void ARoutineWaitsInGameTimeAndEndsWithItsNodesActivity()
    {
        var diary = new SceneNode().Add<Diary>();
        var ticks = 0;
        FrameTime.Current.Scale = 0.5f;

        diary.StartRoutine(Tick());
        // At half speed one game second takes two, so 4.5 seconds make 2.25 game seconds and two
        // ticks. The further 4 seconds would add two more if the routine outlived its node's
        // activity.
        _host.Wait(4.5);
        diary.Node.Active = false;
        _host.Wait(4);

        Assert.Equal(2, ticks);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                ticks++;
            }
        }
    }

    [Fact]
    public void ANodeKeepsItsPlaceInTheWorldUnderANewParent()
    {
        var turned = new SceneNode { Position = new(5, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var node = new SceneNode { Position = new(9, 1, 0) };

        node.SetParent(turned);

        // The offset from the parent is (4, 1, 0). Undoing the quarter turn moves the 4 from x to
        // z, and undoing the scale of 2 halves it all to (0, 0.5, 2).
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.5f, 2), node.LocalPosition), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(9, 1, 0), node.Position), 0.001);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, node.Forward), 0.001);
        Assert.Equal(Vector3.One, node.WorldScale);
    }

    [Fact]
    public void AWorldScaleFollowsEveryScaleAboveIt()
    {
        var top = new SceneNode { LocalScale = new(2) };
        var middle = new SceneNode("middle", top);
        var leaf = new SceneNode("leaf", middle) { LocalScale = new(3) };
        Assert.Equal(new Vector3(6), leaf.WorldScale);

        top.LocalScale = new(4);
        Assert.Equal(new Vector3(12), leaf.WorldScale);
        // Reading the position between two changes makes sure that anything worked out by the read
        // does not hide the later change of scale. The result is 4 * 0.5 * 3 = 6.
        _ = leaf.Position;
        middle.LocalScale = new(0.5f);

        Assert.Equal(new Vector3(6), leaf.WorldScale);
        Assert.Equal(new Vector3(2), middle.WorldScale);
    }

    [Fact]
    public void ACameraProjectsToTheScreenAndBack()
    {
        var camera = new SceneNode { Position = new(0, 10, -10) }.Add<Camera>();
        // The camera looks at the origin, so a ground point to the right and farther away must
        // appear right of the centre and above it, with y growing upwards. The z of the screen
        // point is what lets ScreenToWorld find the way back.
        camera.Node.Rotation = Rotations.Facing(-camera.Node.Position);
        var northEast = new Vector3(1, 0, 3);

        var seen = camera.WorldToScreen(northEast);

        Assert.True(seen is { X: > 360, Y: > 640, Z: > 0 });
        Assert.Equal(0, Vector3.Distance(northEast, camera.ScreenToWorld(seen)), 0.001);
    }

    [Fact]
    public void ANewRunStartsFromNothing()
    {
        var counter = new RunLocal<int>(() => 1) { Value = 7 };

        using var next = new TestHost();

        // The 7 belongs to the first run. Creating the second host makes its run current, where
        // the value comes from the factory again.
        Assert.Equal(1, counter.Value);
    }

    // A run belongs to the thread that plays it, which an await could leave: these tests block instead.
#pragma warning disable xUnit1031
    [Fact]
    public void ARunPreparedOnAnotherThreadPlaysOnTheOneThatEntersIt()
    {
        Diary? diary = null;
        var preparing = Runtime.StartAside(Platform.Current, () => diary = new SceneNode("aside").Add<Diary>());

        using var run = preparing.Result;
        // Preparing a run elsewhere must leave this thread's current run alone; Enter is what
        // switches it.
        Assert.Same(_host.Runtime, Runtime.Current);
        run.Enter().Step();

        Assert.Same(run, Runtime.Current);
        Assert.Equal(["wake", "enabled", "start", "update"], diary!.Entries);
        Assert.Equal("aside", Assert.Single(Scene.Current.Roots).Name);
    }

    [Fact]
    public void ARunThatFailsToBePreparedIsDisposedAndItsErrorReachesTheThreadThatWaits()
    {
        Diary? diary = null;
        var preparing = Runtime.StartAside(Platform.Current, () =>
        {
            diary = new SceneNode().Add<Diary>();
            throw new ContentException("main_scene.xml: damaged");
        });

        // GetResult throws the exception itself, where Result would wrap it in an
        // AggregateException and fail the check.
        Assert.Throws<ContentException>(() => preparing.GetAwaiter().GetResult());
        // The component was made before the failure, so its last entry shows that the
        // half-prepared run was torn down.
        Assert.Equal("destroyed", diary!.Entries[^1]);
        Assert.Same(_host.Runtime, Runtime.Current);
    }
#pragma warning restore xUnit1031

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        protected override void OnWake() => Entries.Add("wake");

        protected override void OnEnabled() => Entries.Add("enabled");

        protected override void OnStart() => Entries.Add("start");

        protected override void OnUpdate() => Entries.Add("update");

        protected override void OnDisabled() => Entries.Add("disabled");

        protected override void OnDestroyed() => Entries.Add("destroyed");
    }

    private sealed class Faulty : Component
    {
        /// <summary>
        /// The message carries a line break and text shaped like a log entry, to test how the log
        /// writes it.
        /// </summary>
        protected override void OnUpdate() =>
            throw new InvalidOperationException("quoted\r\n12:00:00 error   FAKE-LINE");
    }
}
