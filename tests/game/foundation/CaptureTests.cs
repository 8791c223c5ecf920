/*
 * Exercises the camera preview, the frame helpers and the screen shots against the simulated
 * cameras and screen of the test host. Camera tests replace Host.Cameras.Picture to decide what
 * the feed sees, start a CameraDecorator on _preview and then inspect the feed, the screenshot or
 * a grabbed frame. Shot tests draw coloured boxes and read single pixels back. Pixel rows count
 * from the bottom, on which most of the expected coordinates rest.
 */
namespace Tests.GameLayer.Foundation;

public sealed class CaptureTests : HostedTest
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly AccesibleUI _preview;

    public CaptureTests() => _preview = Show("<Panel/>").CreateChild();

    [Theory]
    [InlineData(DeviceCameraType.BACK, 1)]
    [InlineData(DeviceCameraType.FRONT, -1)]
    public void TheSidewaysFeedIsShownUpright(DeviceCameraType type, int up)
    {
        // The feed's upper left corner is marked.
        var picture = Texture.Filled(320, 180, Color.White);
        // The index runs along rows of 320, so i % 320 is the column and i / 320 the row. The
        // first red pixel is 28800, column 0 of row 90, where the upper half begins.
        picture.SetPixels([.. picture.GetPixels().Select((pixel, i) => i % 320 < 160 && i / 320 >= 90 ? Red : pixel)]);
        Host.Cameras.Picture = _ => picture;

        Assert.True(Host.Await(new CameraDecorator(_preview, 1280, type).StartRecording()));

        // A quarter turn clockwise brings it to the upper right; one anticlockwise, mirrored, to the lower right.
        Assert.Equal(type == DeviceCameraType.FRONT, Host.Cameras.Feeds[0].Device.IsFrontFacing);
        // The back camera is read at (700, 1260), near the upper right corner, and the front one
        // at (700, 20), near the lower right.
        Assert.Equal(Red, Host.Screenshot().GetPixel(700, 640 + up * 620));
    }

    [Theory]
    [InlineData("no camera")]
    [InlineData("no picture")]
    [InlineData("preview destroyed")]
    public void StartingFailsQuietly(string trouble)
    {
        // The predicate ignores the device, so it removes all cameras or none.
        Host.Cameras.Devices.RemoveAll(_ => trouble == "no camera");
        Host.Cameras.Picture = trouble == "no picture" ? _ => null : Host.Cameras.Picture;
        var started = new CameraDecorator(_preview, 1280, DeviceCameraType.BACK).StartRecording();
        if (trouble == "preview destroyed")
        {
            // Destroyed after the start was asked for but before its promise is awaited, so the
            // preview vanishes in the middle of starting.
            _preview.Destroy();
        }

        Assert.False(Host.Await(started, 1.5));
        // This is read for the destroyed preview as well, so the handle must still answer after
        // Destroy.
        Assert.False(_preview.activeSelf);
    }

    [Fact]
    public void ABlackCameraIsRestartedUntilItSeesAndReleasedWithItsPreview()
    {
        // The picture depends on the clock: black up to second 3, red from then on.
        Host.Cameras.Picture = _ => Texture.Filled(320, 180, Host.Clock.RealTime < 3 ? Color.Black : Red);
        new CameraDecorator(_preview, 1280, DeviceCameraType.BACK).StartRecording();
        Host.Wait(10);
        var feed = Assert.Single(Host.Cameras.Feeds);
        // Starts includes the first one, so the same feed was restarted twice and then left
        // running.
        Assert.Equal((3, true), (feed.Starts, feed.IsPlaying));

        _preview.Destroy();
        Host.Step();
        Assert.False(feed.IsPlaying);
    }

    [Fact]
    public void AGrabbedFrameIsScaledLikeThePreviewAndStaysInsideThePicture()
    {
        var camera = new CameraDecorator(_preview, 640, DeviceCameraType.BACK);
        Host.Await(camera.StartRecording());

        var shifted = camera.GetCenteredFrame(new Vector2(200, 100), new Vector2(5000, -5000), 0.5f);
        // The 320 by 180 feed stands upright as 180 by 320 and is doubled to reach the 640 asked
        // for. A request for 9999 is therefore cut to 360 by 640.
        var whole = Texture.Decode(camera.GetCenteredFrameBytes(new Vector2(9999), default, 1));

        Assert.Equal(new Vector2(100, 50), shifted.Size);
        Assert.Equal(new Vector2(360, 640), whole?.Size);
    }

    [Fact]
    public void GridsAreTurnedAndClipped()
    {
        // With a width of 3 the grid has the rows abc and def. The first turn yields ad, be, cf;
        // the second yields those rows in the opposite order.
        Assert.Equal("adbecf", new string(FrameUtils.RotateTextureGrid("abcdef".ToCharArray(), 3, 2)));
        Assert.Equal("cfbead", new string(FrameUtils.RotateTextureGridClockWise("abcdef".ToCharArray(), 3, 2)));

        var oval = FrameUtils.LoadTexture(Texture.Filled(40, 20, Red).EncodePng(), ellipticClipping: true)!;
        // The corner is clipped to transparent, while the middle of the left edge, row 10 of 20,
        // still touches the oval.
        Assert.Equal((0, Red), (oval.GetPixel(0, 0).A, oval.GetPixel(0, 10)));
    }

    [Fact]
    public void AShotTakesThePartOfItsRectangleThatIsOnTheScreen()
    {
        Show("<Box top='0' height='40' color='#ff0000'/>");
        Texture? shot = null;
        new SceneNode().Add<TakeShotBehavior>().GetSnapshot(new Rect(-20, 1180, 120, 500), taken => shot = taken);
        Host.Wait(6);

        Assert.Equal(new Vector2(100, 100), shot?.Size);
        // The rectangle spans x from -20 to 100 and y from 1180 to 1680, of which 100 by 100 lies
        // on the screen. The box fills the top 40 rows, from 1240 up, so red begins at row 1240 -
        // 1180 = 60 of the shot.
        Assert.Equal((Color.Black, Red), (shot!.GetPixel(50, 59), shot.GetPixel(50, 60)));
    }

    [Fact]
    public void AShareCardIsCapturedWithoutEverShowingOnTheScreen()
    {
        var taker = new SceneNode().Add<TakeShotBehavior>();
        List<Color?> shots = [];
        // No share camera exists yet, so this request has to answer with null instead of waiting
        // for one.
        taker.ShareScreenToTexture(new Rect(0, 0, 10, 10), shot => shots.Add(shot?.GetPixel(5, 5)));

        Template.Parse("""
            <Node tag="ShareCamera" with="GenerateShareTexture">
              <Canvas><Box color="#ff0000"/></Canvas>
            </Node>
            """).Instantiate();
        taker.ShareScreenToTexture(new Rect(0, 0, 10, 10), shot => shots.Add(shot?.GetPixel(5, 5)));
        // The same spot taken from the real screen stays black, which shows that the red card was
        // not drawn there.
        taker.GetSnapshot(new Rect(0, 0, 10, 10), shot => shots.Add(shot.GetPixel(5, 5)));
        Host.Step();

        Assert.Equal([null, Red, Color.Black], shots);
    }
}
