namespace Game.Foundation;

/// <summary>Shows a camera's live picture upright in an element, and grabs frames from it.</summary>
public sealed class CameraDecorator
{
    private const int WCT_READY_MAX_ATTEMPTS = 5;
    private const float ReadyTestSeconds = 0.1f;
    private const float BlackCheckSeconds = 2;

    /// <summary>A feed reports a tiny size until its first real picture has arrived.</summary>
    private const int LargestPlaceholderSize = 128;

    private readonly CameraTexture wct;
    private readonly int imageHeight;
    private readonly DeviceCameraType type;
    private float upscale;
    private bool recording = true;
    private int wctReadyAttempts;

    /// <param name="imageHeight">The height on screen of the upright preview.</param>
    public CameraDecorator(AccesibleUI go, int imageHeight, DeviceCameraType type)
    {
        (this.go, this.imageHeight, this.type) = (go, imageHeight, type);
        go.SetActive(false);
        wct = OpenCamera();
        go.WhenDestroyed(StopRecording);
    }

    /// <summary>The preview, which is hidden until the camera runs.</summary>
    public AccesibleUI go { get; }

    private bool IsInitialized => wct.width > LargestPlaceholderSize && wct.height > LargestPlaceholderSize;

    /// <summary>Resolves with whether the camera came to deliver pictures; is never rejected.</summary>
    public Promise<bool> StartRecording()
    {
        Start();
        WatchForBlackPicture();
        var started = new Promise<bool>();
        TestReadiness(started);
        return started;
    }

    public void StopRecording()
    {
        recording = false;
        wct.Stop();
    }

    /// <summary>Stops on the last picture.</summary>
    public void PauseRecording()
    {
        recording = false;
        wct.Pause();
    }

    public CameraSnapshot GetSnapshot(Vector2 frameSize, Vector2 offsetFromCenter, float scale) =>
        new(UprightPixels(), wct.width, wct.height, upscale, frameSize, offsetFromCenter, scale);

    /// <summary>A part of the picture, in the preview's units, at <paramref name="scale"/> pixels a unit.</summary>
    public Texture GetCenteredFrame(Vector2 frameSize, Vector2 offsetFromCenter, float scale) =>
        FrameUtils.GetCenteredFrame(frameSize * scale, GrabFrame(scale), offsetFromCenter * scale);

    /// <summary>As <see cref="GetCenteredFrame"/>, encoded as JPEG.</summary>
    public byte[] GetCenteredFrameBytes(Vector2 frameSize, Vector2 offsetFromCenter, float scale) =>
        FrameUtils.GetCenteredFrameBytes(frameSize * scale, GrabFrame(scale), offsetFromCenter * scale);

    private CameraTexture OpenCamera()
    {
        var cameras = Platform.Current.Cameras;
        if (cameras.Devices is not [var first, ..] devices)
        {
            return new DummyCameraTexture();
        }

        var wantsFront = type == DeviceCameraType.FRONT;
        var feed = cameras.Open(devices.FirstOrDefault(device => device.IsFrontFacing == wantsFront, first));
        go.SceneNode.Add(new TextureImage { Texture = feed.Texture });
        return new MobileCameraTexture(feed);
    }

    private void Start()
    {
        (wctReadyAttempts, recording) = (0, true);
        wct.Play();
    }

    private void TestReadiness(Promise<bool> started) => Async.Wait(ReadyTestSeconds).Done(() =>
    {
        if (go.IsDestroyed())
        {
            started.Resolve(false);
            return;
        }

        if (wctReadyAttempts == WCT_READY_MAX_ATTEMPTS)
        {
            Log.Warning("Exceeded number of attempts to start camera");
            started.Resolve(false);
            return;
        }

        wctReadyAttempts++;
        if (IsInitialized)
        {
            ShowPreview();
            started.Resolve(true);
        }
        else
        {
            TestReadiness(started);
        }
    });

    // Some cameras start up delivering only black, and recover when they are restarted.
    private void WatchForBlackPicture() => go.After(BlackCheckSeconds).Done(() =>
    {
        if (recording && wctReadyAttempts != WCT_READY_MAX_ATTEMPTS && IsBlack())
        {
            StopRecording();
            Start();
            WatchForBlackPicture();
        }
    });

    private bool IsBlack() => wct.GetPixels32().All(pixel => pixel is { R: 0, G: 0, B: 0 });

    // The feed lies sideways; the front camera is also mirrored, as people expect to see themselves.
    private void ShowPreview()
    {
        var mirrored = wct.videoVerticallyMirrored;
        upscale = (float)imageHeight / wct.width;
        go.SetActive(true);
        go.LayoutRect.SizeDelta = new Vector2(wct.width, wct.height);
        go.SceneNode.LocalScale = new Vector3(upscale, mirrored ? -upscale : upscale, 0);
        go.SceneNode.LocalEulerAngles =
            type == DeviceCameraType.BACK ? new Vector3(0, 0, -90) : new Vector3(0, 180, mirrored ? -90 : 90);
    }

    private Color[] UprightPixels() => wct.videoVerticallyMirrored
        ? FrameUtils.RotateTextureGridClockWise(wct.GetPixels(), wct.width, wct.height)
        : FrameUtils.RotateTextureGrid(wct.GetPixels(), wct.width, wct.height);

    private Texture GrabFrame(float scale)
    {
        var frame = TextureFactory.getTexture(wct.height, wct.width);
        frame.SetPixels(UprightPixels());
        FrameUtils.GpuScale(frame, (int)(frame.Width * upscale * scale), (int)(frame.Height * upscale * scale));
        return frame;
    }
}
