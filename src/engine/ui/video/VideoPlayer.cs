/*
 * Drives one playback from the component's update and passes its pictures to a texture. Play opens
 * an address; OnUpdate then advances it by the frame's time, shows any picture that comes and
 * raises the events. The playback is owned here, and Stop disposes it.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>Plays one video at a time into a texture.</summary>
public sealed class VideoPlayer : Component
{
    public event Action? Started;

    public event Action? Finished;

    public event Action<string>? Failed;

    /// <summary>Null while nothing plays.</summary>
    public IVideoPlayback? Playback { get; private set; }

    /// <summary>Receives the pictures, fitted to its width; with none they are dropped.</summary>
    public Texture? Target { get; set; }

    /// <summary>The video's own size, which is known by the time that it starts.</summary>
    public Vector2 PictureSize { get; private set; }

    public void Play(string address)
    {
        Stop();
        Playback = Platform.Current.Video.Open(address);
    }

    /// <summary>
    /// Raises no event, does nothing when nothing plays, and leaves PictureSize and Target as they
    /// are.
    /// </summary>
    public void Stop()
    {
        Playback?.Dispose();
        Playback = null;
    }

    protected override void OnUpdate()
    {
        if (Playback is not { } playback)
        {
            return;
        }

        // Read before Advance, which may change the state.
        var wasOpening = playback.State == VideoState.Opening;
        if (playback.Advance(DeltaTime) is { } picture)
        {
            PictureSize = new Vector2(picture.Width, picture.Height);
            if (wasOpening)
            {
                // Raised before Show, so a handler can read PictureSize and set a Target in time
                // for this first picture.
                Started?.Invoke();
            }

            Show(picture);
        }

        if (playback.State == VideoState.Ended)
        {
            // Stopping first lets a handler call Play without its new playback being disposed
            // here.
            Stop();
            Finished?.Invoke();
        }
        else if (playback.State == VideoState.Failed)
        {
            Stop();
            Failed?.Invoke(playback.Error);
        }
    }

    protected override void OnDestroyed() => Stop();

    private static SKImage FitToWidth(SKImage picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        // A 1920 by 1080 picture at width 960 becomes 540 high; a target 600 high gets black bars
        // of 30, one 400 high crops 70 at each end.
        var fitted = (float)width * picture.Height / picture.Width;
        surface.Canvas.Clear(SKColors.Black);
        var area = SKRect.Create(0, (height - fitted) / 2, width, fitted);
        surface.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    private void Show(SKImage picture)
    {
        if (Target is { } target && target.Size == PictureSize)
        {
            target.Replace(picture);
            return;
        }

        Target?.Replace(FitToWidth(picture, Target.Width, Target.Height));
        // Reached without a target too, so a dropped picture is still released.
        picture.Dispose();
    }
}
