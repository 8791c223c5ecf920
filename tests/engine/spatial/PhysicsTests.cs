/*
 * Checks picking by ray, free fall and triggers. Each scene is shown as markup in a TestHost, then
 * the test casts a ray or plays frames and compares positions, hits or events. Bodies move as
 * frames are played, 30 of them to the second.
 */
namespace Tests.EngineLayer;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATapFindsTheUiAndThenTheCollidersFromNearToFar()
    {
        _host.Show("""<Panel><Box name="button" square="100"/></Panel>""");
        _host.Show("""
            <Camera with="ColliderPicker">
              <BoxCollider name="far" position="3 0 20" rotation="0 90 0" size="1 1 8"/>
              <SphereCollider name="near" position="0 0 10" scale="4"/>
              <BoxCollider name="beside" position="3 0 5"/>
              <BoxCollider name="around" size="50"/>
              <SphereCollider name="behind" position="0 0 -5"/>
              <SphereCollider name="shrunk" position="0 0 5" scale="0"/>
              <SphereCollider name="unseen" position="0 0 5" layer="2"/>
              <SphereCollider name="off" position="0 0 5" enabled="false"/>
            </Camera>
            """);

        // The ray runs from the origin along z. The near sphere has radius 2 and is met at 10 - 2
        // = 8; the far box, turned to lie along x from -1 to 7, is met at 20 - 0.5 = 19.5. The box
        // around the camera is not hit, since the ray starts inside it.
        var hits = Raycaster.CastAll(Screen.Size / 2);

        Assert.Equal(["button", "near", "far"], hits.Select(hit => hit.Node.Name));
        Assert.Equal(8, hits[1].WorldPoint.Z, 0.001);
        Assert.Equal(19.5, hits[2].WorldPoint.Z, 0.001);
    }

    [Fact]
    public void AThrownBodyFollowsItsParabola()
    {
        var ball = _host.Show("""<RigidBody velocity="0 5 5" useGravity="true"/>""");

        _host.Step(30);

        // After one second the height is 5 - 4.905 = 0.095. Moving by the velocity at the end of
        // each thirtieth of a second would miss by 9.81 / 60 = 0.16, far outside the tolerance.
        Assert.Equal(5 - 9.81 / 2, ball.Position.Y, 0.01);
        Assert.Equal(5, ball.Position.Z, 0.01);
    }

    /// <summary>
    /// At speed 20 the body moves about 0.67 per frame and could jump over the box 0.01 thick if
    /// just its end positions were tested. Its half size of 0.1 touches the sphere of radius 1 at x
    /// = 1.05 but not at 1.2. The last collider is no trigger and reports nothing.
    /// </summary>
    [Theory]
    [InlineData("""<SphereCollider isTrigger="true" radius="1" position="0 0 5"/>""", 1)]
    [InlineData("""<BoxCollider isTrigger="true" size="2 2 0.01" position="0 0 5"/>""", 1)]
    [InlineData("""<SphereCollider isTrigger="true" radius="1" position="1.05 0 5"/>""", 1)]
    [InlineData("""<SphereCollider isTrigger="true" radius="1" position="1.2 0 5"/>""", 0)]
    [InlineData("""<SphereCollider radius="1" position="0 0 5"/>""", 0)]
    public void AFastBodySetsOffATriggerOnceIfItTouchesIt(string target, int entries)
    {
        List<SceneNode> entered = [];
        _host.Show(target).Require<Collider>().TriggerEntered += other => entered.Add(other.Node);
        var coin = _host.Show("""<RigidBody velocity="0 0 20" BoxCollider.size="0.2"/>""");

        // One second carries the body 20 units, right through the target at 5 and out again, so a
        // repeated event would show.
        _host.Wait(1);

        Assert.Equal(Enumerable.Repeat(coin, entries), entered);
    }
}
