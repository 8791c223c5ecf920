/*
 * Exercises the avatar in the running world: how it walks to reported locations, when it holds
 * still or jumps, and how it is drawn against a coin. The constructor creates the character, sends
 * a first location and lets it settle, so tests begin with an idle avatar at (100, 0, 0). They
 * then send locations, advance time through Host and read Position and Pose.
 */
namespace Tests.GameLayer.World;

public sealed class AvatarTests : WorldFixture
{
    private readonly MoveCharacter _avatar;

    public AvatarTests()
    {
        new CharacterCreator(World, "character/character01", "character/character02").AddCharacter(isMale: false);
        _avatar = World.Child<MoveCharacter>("Avatar");
        _avatar.OnLocationChanged(At(100, 0));
        // One frame is enough to arrive, because the first location places the avatar and does not
        // start a walk.
        Host.Step();
        AssertNear(new Vector3(100, 0, 0), Position);
        Host.Wait(2);
    }

    private Vector3 Position => _avatar.Node.Position;

    private string? Pose => _avatar.animator?.CurrentState();

    [Fact]
    public void ANewPositionRedirectsAWalkWithoutBreakingItsStride()
    {
        _avatar.OnLocationChanged(At(127, 0));
        Host.Wait(0.5);
        // Half a second covers 10 of the 27 units, so the next location arrives in mid-walk.
        AssertNear(new Vector3(110, 0, 0), Position);

        _avatar.OnLocationChanged(At(110, -20));
        for (var frame = 0; frame < 40; frame++)
        {
            Host.Step();
            Assert.Equal("walk", Pose);
        }

        Host.Wait(0.3);
        Assert.Equal("idle", Pose);
        AssertNear(new Vector3(110, 0, -20), Position);
        // The last leg ran from z = 0 to z = -20 at x = 110, so the figure must end up facing down
        // the Z axis.
        AssertNear(-Vector3.UnitZ, _avatar.avatarFigure!.Forward, 0.05f);
    }

    [Fact]
    public void AHiddenAvatarStaysUntilItIsPutInItsPlace()
    {
        World.SetActive(false);
        _avatar.OnLocationChanged(At(200, 0));
        Host.Wait(2);
        // A location received while the world is inactive moves nothing, even with time passing.
        // ForceMoveTo then acts at once, without a frame in between.
        AssertNear(new Vector3(100, 0, 0), Position);

        _avatar.ForceMoveTo(At(200, 0));
        AssertNear(new Vector3(200, 0, 0), Position);
    }

    [Fact]
    public void ABounderBringsTheAvatarBackInside()
    {
        // At x = 100 the avatar is outside the corners at -10 and 10. It is taken to the bounder's
        // first point, (5, 5), and not to the nearest edge.
        _avatar.SetLocationBounder(new LocationBounder(At(5, 5), At(-10, -10), At(10, 10)));
        Host.Wait(2);

        AssertNear(new Vector3(5, 0, 5), Position);
    }

    [Fact]
    public void TheAvatarHidesACoinBehindItAndACoinInFrontOfItHidesIt()
    {
        Host.OpenWindow();
        Orbit.target = World.GOChild("Avatar/character");
        Host.Wait(1);
        var (camera, chest) = (Camera.Main!, Position + (Vector3.UnitY * 6.4f));
        var toCamera = Vector3.Normalize(camera.Node.Position - chest);
        // Kept as a fraction of the screen because the screenshot may have another size in pixels.
        var point = camera.WorldToScreen(chest).AsVector2() / Screen.Size;
        // Sampled before the coin exists, as the reference colour of the uncovered avatar.
        var shirt = Seen();
        var coin = PrefabFactory.InstantiateGO("map3d/item", World);

        foreach (var (metres, hidden) in new[] { (-20, true), (20, false) })
        {
            // Negative metres put the coin beyond the avatar as seen from the camera, where the
            // pixel keeps the shirt's colour. Positive metres put it in between, where the colour
            // must change.
            coin.SceneNode.Position = chest + (toCamera * metres);
            Host.Wait(1);
            Assert.Equal(hidden, Vector4.Distance(Seen().ToVector(), shirt.ToVector()) < 0.1f);
        }

        Color Seen()
        {
            var picture = Host.Screenshot();
            return picture.GetPixel((int)(point.X * picture.Width), (int)(point.Y * picture.Height));
        }
    }
}
