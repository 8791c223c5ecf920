/*
 * Opens panoramas and videos from a slide in a mission's dialog and checks loading, controls,
 * errors and the way back. TapSlide gives the mission one slide and taps it. Web replies and video
 * playback are simulated, so a test can stall or fail them and then inspect the requests, the
 * playback state and the picture on screen.
 */
namespace Tests.GameLayer.Missions;

public sealed class MediaViewerTests : CameraTest
{
    private const string Panorama = "Image360World(Clone)";
    private const string Player = "video_viewer_dialog_updated(Clone)";
    private const string Host = "https://video.example";

    /// <summary>
    /// Throws unless exactly one video has been opened, so reading it also checks that.
    /// </summary>
    private TestVideoPlayback Playback => Game.Video.Opened.Single();

    private TextureImage Picture => Game.Find("videoplayer/image").Require<TextureImage>();

    [Fact]
    public void APanoramaCoversTheDialogAndTurnsByDrag()
    {
        TapSlide(MultimediaType.image_360, "content:demo/panoramas/jardin.svg");

        Assert.NotNull(Game.Find("photo").Require<MeshRenderer>().Material.Texture);
        // Dragging 500 units to the left turns the view to the right, towards positive X.
        Game.Drag(new Vector2(600, 600), new Vector2(100, 600));
        Assert.True(Game.Find($"{Panorama}/camera").Forward.X > 0.5);
        Assert.False(Game.IsShown("Loading") || Game.IsShown(Dialog));
        Game.Back();

        AssertBackInDialog(Panorama);
    }

    [Fact]
    public void APanoramaThatCannotBeFetchedIsAnError()
    {
        Game.Expect("Image360Error", "ImageUrlError").Web.Fail("pano.jpg");

        TapSlide(MultimediaType.image_360, $"{Host}/pano.jpg");

        DismissError(Tfields.IMAGE_360_ERROR_TITLE);
        Assert.Contains($"Image360Error: Incorrect image 360 url '{Host}/pano.jpg'", Game.Reports);
        AssertBackInDialog(Panorama);
    }

    [Theory]
    [InlineData(MultimediaType.image_360, $"{Host}/pano.jpg", 0)]
    [InlineData(MultimediaType.image_360, $"{Host}/pano.jpg", 2)]
    [InlineData(MultimediaType.video, "paseo", 0)]
    [InlineData(MultimediaType.video, "paseo", 2)]
    public void BackStopsEverythingEvenOnTheWayIn(MultimediaType type, string resource, double after)
    {
        // The panorama never arrives, so Back has a pending request to cancel even after two
        // seconds. With 0 s, Back comes while the screen is still moving in.
        Game.Web.Stall("pano.jpg");
        TapSlide(type, resource);
        Game.Wait(after);

        CatchBackButton();

        AssertBackInDialog(type == MultimediaType.video ? Player : Panorama);
        Assert.Empty(Game.Web.Pending);
        // Also passes when no video was opened, as with a panorama or a very early Back.
        Assert.All(Game.Video.Opened, video => Assert.True(video.IsClosed));
    }

    [Fact]
    public void TheControlsPauseSeekAndSetVolumeAndSpeedAndTheEndClosesTheScreen()
    {
        TapSlide(MultimediaType.video, "paseo");

        // Pauses the video, so the position set on the progress bar still reads 5 after the 20 s
        // wait below.
        Game.Tap("PlayButton");
        Game.Tap("Progress");
        Game.Tap("VolumeButton");
        Game.Tap("Volume");
        Game.Tap("SpeedButton");
        Game.Tap("Speed");
        Game.Wait(20);
        Assert.Equal((5, 0.5f, 1.25f), (Playback.Position, Playback.Volume, Playback.Speed));
        Assert.Equal(("0:05", false), (Game.TextOf("elapsed"), Game.IsShown("Volume")));

        Game.Tap("PlayButton");
        // At speed 1.25, 4.1 s play 5.125 s of video, just enough to run from 5 past the end,
        // which closes the screen.
        Game.Wait(4.1);
        AssertBackInDialog(Player);
        Assert.True(Playback.IsClosed);
    }

    [Fact]
    public void AnUnknownVideoIsAnErrorThatLeavesTheDialogShown()
    {
        Game.Expect("VideoError");

        // This id looks like a path to another file; it must be reported as a wrong id, and not
        // opened.
        TapSlide(MultimediaType.video, "../settings.json");

        DismissError(Tfields.VIDEO_ERROR_TITLE);
        Assert.Contains("VideoError: Icorrect video id '../settings.json'", Game.Reports);
        AssertBackInDialog(Player);
    }

    /// <summary>
    /// The host's size is used when plausible and scaled to fit: 480 by 270 grows by 1.5 to 720 by
    /// 405, while 200 by 400 is limited by its height, 768/400 = 1.92, giving 384 by 768. Zero,
    /// huge or unreadable sizes fall back to the video's own 60 by 40, shown at 720 by 480.
    /// </summary>
    [Theory]
    [InlineData("""{"width": 480, "height": 270}""", 480, 270, 720, 405)]
    [InlineData("""{"width": 200, "height": 400}""", 200, 400, 384, 768)]
    [InlineData("""{"width": 0, "height": 0}""", 60, 40, 720, 480)]
    [InlineData("""{"width": 90000, "height": 90000}""", 60, 40, 720, 480)]
    [InlineData("Not Found", 60, 40, 720, 480)]
    [InlineData("", 60, 40, 720, 480)]
    public void ThePictureHasTheHostsSizeOrElseItsOwn(string reply, int width, int height, float shownX, float shownY)
    {
        Game.Settings.Set("video", new Dictionary<string, string> { ["host"] = Host, ["stream"] = Host + "/{id}.mp4" });
        Game.Expect("OnlineVideoError").Web.Answer("/oembed", reply);

        // The id contains characters with a meaning in addresses, so both addresses below must
        // carry it escaped: & as %26 and / as %2F.
        TapSlide(MultimediaType.video, "a&b/c");
        Game.Wait(1.5);

        Assert.Equal($"{Host}/a%26b%2Fc.mp4", Playback.Address);
        Assert.Equal(
            $"{Host}/oembed?url={Host}/watch?v=a%26b%2Fc&format=json",
            Game.Web.Requests.Single(sent => sent.Url.StartsWith(Host)).Url);
        Assert.Equal(new Vector2(width, height), Picture.Texture!.Size);
        Assert.Equal(new Vector2(shownX, shownY), Picture.Rect.Size);
        // The middle pixel shows that a video frame has really been drawn into the texture.
        Assert.Equal(Color.FromRgb(0x5b8def), Picture.Texture.GetPixel(width / 2, height / 2));
    }

    [Fact]
    public void AFullScreenVideoCoversTheWorldAndAsksForNoSize()
    {
        Game.Settings.Set("video.host", Host);
        Game.Start();
        var screen = new AccesibleUI(Game.Show("mission/video_viewer_dialog_updated"));
        var player = new VideoPlayerDecorator(
            screen.Child("videoplayer"), withAudio: false, fullscreen: true, showControls: false);

        player.PlayOnlineVideo("mar");
        Game.Wait(1);

        Assert.NotNull(Game.Find("video_fullscreen(Clone)/image").Require<TextureImage>().Texture);
        Assert.Equal(0, Playback.Volume);
        // A host is set, yet no request goes to it: a full-screen picture needs no size from
        // there.
        Assert.DoesNotContain(Game.Web.Requests, sent => sent.Url.StartsWith(Host));
    }

    /// <summary>Far from the mission, which neither viewer minds.</summary>
    private void TapSlide(MultimediaType type, string resource)
    {
        Game.Start();
        // Changed after the start, when the mission exists, and before the dialog opens and builds
        // its slides. Being the only content, the slide is found by name alone.
        Describe<GeneralMissionDescription>("muelle", description => description.multimediaContents =
            [new MultimediaContent { type = $"{type}", resource = resource, previewImageLink = "content:map3d/coin" }]);
        Open("muelle");
        Game.Tap("video_image360_ui(Clone)");
    }
}
