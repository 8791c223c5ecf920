/*
 * Checks the back and front cameras that DesktopCameras offers, fed by a still picture, by a
 * webcam or, with neither, by illustrations. The Play helper opens the camera facing the wanted
 * way, starts it and runs one frame, so the feed it returns has already had its first chance to
 * take a picture. The first test carries such a feed through to a preview on the screen.
 */
using Desktop.Cameras;
using SkiaSharp;

namespace Tests.EngineLayer;

public sealed class DesktopCamerasTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The two columns lie as far from opposite edges of a screen 720 wide: 720 - 100 = 620. The
    /// mark at the top left therefore has to appear at the top right in the mirrored front preview.
    /// </summary>
    [Theory]
    [InlineData(DeviceCameraType.BACK, 100)]
    [InlineData(DeviceCameraType.FRONT, 620)]
    public void ThePreviewIsUprightAndTheFrontOneIsAMirror(DeviceCameraType type, int redX)
    {
        var topLeftIsRed = Texture.Filled(6, 8, Color.White);
        // Rows count from the bottom, so row 7 of 8 is the top one.
        topLeftIsRed.SetPixel(0, 7, Red);
        topLeftIsRed.SetPixel(1, 7, Red);
        var feed = Play(new DesktopCameras(topLeftIsRed, () => null), front: type == DeviceCameraType.FRONT);
        _host.Cameras.Picture = _ => feed.Texture;

        var preview = new CameraDecorator(new AccesibleUI(_host.Show("""<Panel square="1"/>""")), 960, type);
        Assert.True(_host.Await(preview.StartRecording()));

        Assert.Equal(Red, _host.Screenshot().GetPixel(redX, 1100));
    }

    [Fact]
    public void WithoutAWebcamEachCameraHasItsOwnIllustration()
    {
        var cameras = new DesktopCameras(null, () => null);

        var (back, front) = (Play(cameras, front: false).Texture, Play(cameras, front: true).Texture);

        // Three widths equal to four heights means a frame lying on its side at 4:3, such as 640
        // by 480.
        Assert.All([back, front], feed => Assert.Equal(feed.Width * 3, feed.Height * 4));
        Assert.NotEqual(
            back.GetPixel(back.Width / 2, back.Height / 2), front.GetPixel(front.Width / 2, front.Height / 2));
    }

    [Fact]
    public void AWebcamIsReadOnceAFrameWhilePlayingAndReleasedOnStop()
    {
        var webcam = new CountingWebcam();
        var feed = Play(new DesktopCameras(null, () => webcam), front: true);

        feed.Pause();
        feed.Play();
        _host.Step(2);
        feed.Pause();
        _host.Step(2);
        // The helper's frame takes one picture and the two frames after resuming take two, which
        // makes three. Pausing stops the reading but keeps the webcam; Stop is what releases it.
        Assert.Equal((3, false), (webcam.Taken, webcam.IsReleased));

        feed.Stop();
        Assert.True(webcam.IsReleased);
    }

    private ICameraFeed Play(DesktopCameras cameras, bool front)
    {
        // Single also checks that exactly one camera faces the wanted way, and throws otherwise.
        var feed = cameras.Open(cameras.Devices.Single(device => device.IsFrontFacing == front));
        feed.Play();
        _host.Step();
        return feed;
    }

    private sealed class CountingWebcam : IPictureSource
    {
        public int Taken { get; private set; }

        public bool IsReleased { get; private set; }

        public SKImage TryTake()
        {
            Taken++;
            return SKImage.Create(new SKImageInfo(64, 48));
        }

        public void Dispose() => IsReleased = true;
    }
}
