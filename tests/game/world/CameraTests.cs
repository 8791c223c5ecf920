/*
 * Covers the cameras and what depends on them: the orbit camera under drags, wheel, pinches and
 * compass, the AR camera under gyroscope or drags, and the balloons and labels that scale with
 * viewing distance. The constructor gives the orbit fixed distances and pitch limits, from which
 * the expected numbers follow. Tests feed input or sensor values through Host, step frames so the
 * components react, and then read angles, positions or scales.
 */
namespace Tests.GameLayer.World;

public sealed class CameraTests : WorldFixture
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Starts at distance 110 within 20 to 200, and with pitch between 20 and 60. The step lets the
    /// camera take up these values before a test reads it.
    /// </summary>
    public CameraTests()
    {
        (Orbit.distance, Orbit.minDistance, Orbit.maxDistance, Orbit.pinchSpeed) = (110, 20, 200, 25);
        (Orbit.yMinLimit, Orbit.yMaxLimit, Orbit.offset) = (20, 60, 0);
        Host.Step();
    }

    private Vector3 Angles => Orbit.Node.EulerAngles;

    [Fact]
    public void ADragTurnsTheCameraByTheAngleItDescribesAroundTheAvatar()
    {
        // From above the avatar to below it, through the direction where the angle wraps.
        Host.Drag(Middle + new Vector2(-200, 200), Middle + new Vector2(-200, -200));
        // Seen from the middle, the drag runs from 45 degrees on one side of the leftward
        // direction to 45 on the other, which makes 90.
        Assert.Equal(90, Angles.Y, 0.1);

        Host.Tap(Middle + new Vector2(300, 0));
        Assert.Equal(90, Angles.Y, 0.1);
        // Going 110 units forward from the camera lands on the origin, so it still looks at the
        // avatar from an unchanged distance.
        AssertNear(Vector3.Zero, Orbit.Node.Position + Orbit.Node.Forward * 110, 0.01f);
    }

    /// <summary>
    /// Close to the middle a short drag sweeps a large angle, so the turn is capped by length. From
    /// (-40, 5) to (40, -5) is about 80.6 units, which allows at most 36.3 degrees although the
    /// angle swept is 180.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, 300, 0)]
    [InlineData(0, -300, 0, 300)]
    [InlineData(-40, 5, 40, -5)]
    [InlineData(3, 2, 6, 4)]
    public void ADragNearTheAvatarTurnsTheCameraByAtMostAQuarterTurnPer200UnitsAndBackAgain(
        float fromX, float fromY, float toX, float toY)
    {
        var (from, to) = (Middle + new Vector2(fromX, fromY), Middle + new Vector2(toX, toY));

        Host.Drag(from, to);
        // Folds the yaw into -180 to 180 first, so that 350 counts as a turn of 10.
        var turned = MathF.Abs(MathF.IEEERemainder(Angles.Y, 360));
        Host.Drag(to, from);

        Assert.InRange(turned, 0, 90 * Vector2.Distance(from, to) / 200);
        Assert.Equal(0, MathF.IEEERemainder(Angles.Y, 360), 0.5);
    }

    [Fact]
    public void TheCameraStaysStillUntilTheFingerHasMovedFartherThanATapMay()
    {
        var finger = Middle + new Vector2(-150, 100);
        Host.Press(finger);
        Host.MoveTo(finger + new Vector2(6, 0));
        // This point is 10 units from where the finger came down (6 across, 8 along) and still
        // counts as a tap. The 40 units that follow do not.
        Host.MoveTo(finger + new Vector2(6, 8));
        Assert.Equal(0, Angles.Y, 0.01);

        Host.MoveTo(finger + new Vector2(40, 0));
        Host.Release();
        Assert.NotEqual(0, MathF.IEEERemainder(Angles.Y, 360), 1);
    }

    /// <summary>
    /// A notch is worth 7.2 units, so 110 becomes 102.8, and 30 notches run into the limits of 20
    /// or 200. Pitch follows distance linearly between its own limits: 20 + (102.8 - 20) / 180 * 40
    /// = 38.4.
    /// </summary>
    [Theory]
    [InlineData(1, 102.8, 38.4)]
    [InlineData(30, 20, 20)]
    [InlineData(-30, 200, 60)]
    public void TheWheelZoomsAStepANotchAndTilts(float notches, double distance, double pitch)
    {
        Host.Wheel(Middle, notches);

        Assert.Equal(distance, Orbit.Node.Position.Length(), 0.01);
        Assert.Equal(pitch, Angles.X, 0.01);
    }

    [Fact]
    public void SpreadingTwoFingersZoomsInWithoutTurning()
    {
        Finger(0, TouchPhase.Began, new Vector2(100, 100));
        Finger(1, TouchPhase.Began, new Vector2(200, 200));
        var before = Orbit.distance;

        Finger(1, TouchPhase.Moved, new Vector2(600, 300));
        Finger(1, TouchPhase.Moved, new Vector2(600, 900));

        // The zoom equals two wheel notches of 7.2, while the gap between the fingers grows from
        // about 141 to 943 units.
        Assert.Equal(before - 14.4, Orbit.distance, 0.01);
        Assert.Equal(0, Angles.Y, 0.01);
    }

    [Fact]
    public void FingersThatComeDownOnAScreenOverTheWorldNeitherTurnNorZoomIt()
    {
        Host.Show("""<Box left="0" width="360" top="0" bottom="0" color="#ffffff"/>""");
        var before = Orbit.distance;

        // The fingers come down at x = 200 and 350, both on the 360 wide box. Started from 500,
        // they land beside it, and the same gesture works.
        TurnAndSpread(new Vector2(200, 500));
        Assert.Equal((0, before), (Angles.Y, Orbit.distance));

        TurnAndSpread(new Vector2(500, 500));
        Assert.NotEqual(0, Angles.Y, 1);
        Assert.Equal(before - 14.4, Orbit.distance, 0.01);

        void TurnAndSpread(Vector2 at)
        {
            // One finger drags alone to turn, then a second comes down and moves away to zoom.
            // Both are lifted at the end so that the next run starts without leftover touches.
            Finger(0, TouchPhase.Began, at);
            Finger(0, TouchPhase.Moved, at + new Vector2(50, 150));
            Finger(0, TouchPhase.Moved, at + new Vector2(100, 300));
            Finger(1, TouchPhase.Began, at + new Vector2(150, 300));
            Finger(1, TouchPhase.Moved, at + new Vector2(150, 600));
            Finger(0, TouchPhase.Ended, at + new Vector2(100, 300));
            Finger(1, TouchPhase.Ended, at + new Vector2(150, 600));
        }
    }

    [Fact]
    public void TheWheelOverAScreenOverTheWorldLeavesItsDistanceAndBesideItZooms()
    {
        Host.Show("""<Box left="0" width="360" top="0" bottom="0" color="#ffffff"/>""");

        // The pointer's place decides: x = 200 lies on the box and the wheel is ignored, while x =
        // 500 lies beside it and one notch takes off 7.2.
        Host.Wheel(new Vector2(200, 500), 1);
        Assert.Equal(110, Orbit.distance, 0.01);

        Host.Wheel(new Vector2(500, 500), 1);
        Assert.Equal(102.8, Orbit.distance, 0.01);
    }

    [Fact]
    public void TheDistancesFollowTheAvatarsScaleAndSurviveLosingIt()
    {
        Orbit.target!.LocalScale = new Vector3(2);
        Host.Step(3);
        Orbit.target = null;
        Host.Step();

        // With the scale at 2, the distances are a quarter of 20, 110 and 200. They must stay so
        // after the target is gone, without an error being logged.
        Assert.Equal((5, 27.5f, 50), (Orbit.minDistance, Orbit.distance, Orbit.maxDistance));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void WithTheCompassDragsDoNotTurnTheCamera()
    {
        (Orbit.rotateWithHeading, Host.Sensors.HasCompass, Host.Sensors.TrueHeading) = (true, true, 70);

        Host.Drag(new Vector2(100, 100), new Vector2(600, 100));

        // The yaw equals the heading, and the 500 unit drag adds nothing to it.
        Assert.Equal(70, Angles.Y, 0.01);
    }

    [Fact]
    public void TheGyroscopeStartsFacingAheadAndFollowsATurnWithinFourFrames()
    {
        (Host.Device.IsDesktop, Host.Sensors.HasGyroscope, Host.Sensors.GyroscopeEnabled) = (false, true, true);
        var camera = new SceneNode("AR camera");
        var (gyroscope, drag) = (camera.Add<GyroscopeCameraRotator>(), camera.Add<CameraRotator>());
        HoldUpright(turnedLeft: 50);
        Host.Await(gyroscope.StartMovement());
        Host.Step(2);
        // The device was already turned 50 degrees when movement started, yet the camera looks
        // straight ahead: the starting heading counts as zero.
        Assert.Equal(0, camera.Forward.X, 0.001);
        Assert.True(camera.Forward.Z > 0.8 && camera.Up.Y > 0.8);
        Assert.False(drag.Enabled);

        HoldUpright(turnedLeft: 10);
        Host.Step(2);
        // Going from 50 to 10 degrees left is a turn of 40 to the right. It is smoothed, so two
        // frames cover only part of it and four reach it.
        Assert.InRange(camera.EulerAngles.Y, 10, 30);
        Host.Step(2);
        Assert.Equal(40, camera.EulerAngles.Y, 0.1);
    }

    [Fact]
    public void WithoutAGyroscopeADragLooksAroundWithinThePitchLimit()
    {
        var camera = new SceneNode("AR camera");
        camera.Add<GyroscopeCameraRotator>();
        camera.Add<CameraRotator>();
        camera.Add<RotateLimiter>();
        Host.Step();
        // Reset after the first frame, so the drag starts from a known direction whatever the
        // components did on starting.
        camera.Rotation = Quaternion.Identity;

        Host.Drag(new Vector2(540, 1200), new Vector2(180, 100));

        // A pitch of 300 is -60, where the limiter holds this long drag. Z is replaced by the
        // height of the right-hand axis, which is 0 when the horizon is level.
        AssertNear(new Vector3(300, 50, 0), camera.EulerAngles with { Z = camera.Right.Y }, 0.1f);
    }

    /// <summary>
    /// The scale is the distance divided by 80, so 20 gives 0.25 and 200 gives 2.5. The height does
    /// not keep to that ratio.
    /// </summary>
    [Theory]
    [InlineData(20, 0.25, 0.36)]
    [InlineData(80, 1, 1)]
    [InlineData(200, 2.5, 5)]
    public void ABalloonGrowsAndRisesWithTheDistance(float distance, double scale, double height)
    {
        var balloon = new SceneNode("balloon").Add<BalloonScaler>().Node;
        Orbit.distance = distance;
        Host.Step();

        Assert.Equal(scale, balloon.LocalScale.X, 0.001);
        Assert.Equal(height, balloon.LocalPosition.Y, 0.001);
    }

    [Fact]
    public void ALabelKeepsItsSizeOnTheScreenAndAFlatOneIsLeftAlone()
    {
        var label = new SceneNode("label").Add(new ConstantScreenScale { maxGOLocalScale = 0 }).Node;
        var flat = new SceneNode("flat") { LocalScale = new Vector3(1, 0, 1) }.Add<ConstantScreenScale>().Node;

        foreach (var notches in (float[])[30, -30])
        {
            Host.Wheel(Middle, notches);
            Host.Step(4);
            // The notches drive the distance to 20 and then to 200. At both, a point as high above
            // the centre as the label's scale must appear 0.0075 of the view's height above the
            // middle.
            Assert.Equal(0.0075, Camera.Main!.WorldToViewport(Vector3.UnitY * label.LocalScale.Y).Y - 0.5, 0.0001);
        }

        Assert.Equal(new Vector3(1, 0, 1), flat.LocalScale);
    }

    /// <summary>
    /// The frame accounts for four red lines, and unblocked test lines are green. With the post in
    /// the way the first test line hits, turns red and ends the testing, giving 5 and 0.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 3)]
    [InlineData(true, 5, 0)]
    public void TheClipProbeDrawsItsFrameAndTestsLinesUntilOneHits(bool blocked, int red, int green)
    {
        var ahead = Orbit.Node.Position + Orbit.Node.Forward * (Camera.Main!.Near + Orbit.planeOffset);
        new SceneNode("post") { Position = ahead, Active = blocked, LocalScale = new(0.2f) }.Add<SphereCollider>();
        IEnumerable<Color> Lines() => Host.Runtime.Scene.ActiveNodes()
            .Where(node => node.Name == nameof(DebugLine))
            .Select(node => node.Require<Shape>().Material.Color);

        Orbit.drawsClipPlane = true;
        Host.Step();
        Assert.Equal((red, green), (Lines().Count(color => color.R == 1), Lines().Count(color => color.G == 1)));

        Orbit.drawsClipPlane = false;
        // Lines already drawn outlast the switch for a moment, so they get a second to disappear.
        Host.Wait(1);
        Assert.Empty(Lines());
    }

    /// <summary>
    /// Steps one frame per touch, so that successive phases are not merged into a single frame.
    /// </summary>
    private void Finger(int id, TouchPhase phase, Vector2 position)
    {
        Host.Runtime.Input.SendTouch(new Touch(id, phase, position));
        Host.Step();
    }

    /// <summary>
    /// The order of the product matters: the 90 degree tilt raises the device first, and the turn
    /// is then made about the vertical.
    /// </summary>
    private void HoldUpright(float turnedLeft) =>
        Host.Sensors.Attitude = Rotations.FromEuler(0, 0, turnedLeft) * Rotations.FromEuler(90, 0, 0);
}
