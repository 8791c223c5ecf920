/*
 * Stands in for a live camera by copying pictures into one texture that lasts as long as the feed.
 * Play posts the first picture to the background queue, and Show replaces it at any time.
 */
namespace Tests.Host;

/// <summary>The feed of a scripted camera.</summary>
public sealed class TestCameraFeed(TestCameras cameras, CameraDevice device) : ICameraFeed
{
    public CameraDevice Device => device;

    public Texture Texture { get; } = new(16, 16);

    public bool IsVerticallyMirrored => cameras.IsVerticallyMirrored;

    public bool IsPlaying { get; private set; }

    public int Starts { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        Starts++;
        Platform.Current.Background.Post(() =>
        {
            // Checked when the posted action runs, so a Pause or Stop in between suppresses the
            // picture, as does a null one.
            if (IsPlaying && cameras.Picture(device) is { } picture)
            {
                Show(picture);
            }
        });
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => IsPlaying = false;

    /// <summary>Delivers another picture at once.</summary>
    public void Show(Texture picture)
    {
        Texture.Reset(picture.Width, picture.Height);
        Texture.SetPixels(picture.Pixels);
    }
}
