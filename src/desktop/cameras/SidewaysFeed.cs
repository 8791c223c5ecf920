/*
 * Runs a camera feed by polling a picture source through posted background work. Play switches the
 * source on and starts the chain; each Poll takes a new picture if there is one, turns it into the
 * texture and posts the next Poll. Pause ends the chain but keeps the source, while Stop also
 * disposes it, so that the next Play switches on a new one.
 */
using SkiaSharp;

namespace Desktop.Cameras;

/// <summary>Delivers upright pictures as a phone's camera would: cut to 3:4 and lying on their side.</summary>
public sealed class SidewaysFeed(CameraDevice device, Func<IPictureSource> switchOn) : ICameraFeed
{
    private const int MinLength = 480;
    private const int MaxLength = 1280;

    private IPictureSource? _source;
    private bool _isPolling;

    public Texture Texture { get; } = new(16, 16) { Name = device.Name };

    public bool IsVerticallyMirrored => false;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        // Switched on before IsPlaying is set, so a source that fails to open leaves the feed
        // stopped.
        _source ??= switchOn();
        IsPlaying = true;
        PollNextFrame();
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        _source?.Dispose();
        _source = null;
    }

    private void PollNextFrame()
    {
        // At most one poll is pending. Without the flag, Pause and Play before the pending poll
        // runs would start a second chain beside the first.
        if (!_isPolling)
        {
            _isPolling = true;
            Platform.Current.Background.Post(Poll);
        }
    }

    private void Poll()
    {
        _isPolling = false;
        if (!IsPlaying)
        {
            return;
        }

        using var upright = _source?.TryTake();
        if (upright is not null)
        {
            Texture.Replace(TurnSideways(upright));
        }

        PollNextFrame();
    }

    private SKImage TurnSideways(SKImage upright)
    {
        // An upright picture of 640x480 gives a length of 480 and a breadth of 360, so the surface
        // is 480x360.
        var length = Math.Clamp(upright.Height, MinLength, MaxLength);
        var breadth = length * 3 / 4;
        using var surface = SKSurface.Create(new SKImageInfo(length, breadth, SKColorType.Rgba8888));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        // The calls apply to the picture in reverse order: it is centred on the origin, scaled,
        // turned and then moved to the middle of the surface.
        canvas.Translate(length / 2f, breadth / 2f);
        canvas.RotateDegrees(device.IsFrontFacing ? 90 : -90);
        // The larger ratio fills the surface and cuts off the excess. For 640x480 the ratios are
        // 0.5625 and 1, so the scale is 1 and 360 of the 640 columns remain.
        canvas.Scale(Math.Max((float)breadth / upright.Width, (float)length / upright.Height));
        canvas.DrawImage(upright, -upright.Width / 2f, -upright.Height / 2f,
            new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }
}
