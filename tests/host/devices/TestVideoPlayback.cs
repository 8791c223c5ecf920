/*
 * Simulates playback without decoding anything: each Advance moves the position, derives the state
 * from it and returns a plain picture while the video plays.
 */
using SkiaSharp;

namespace Tests.Host;

/// <summary>A scripted video of 60 x 40 pixels.</summary>
public sealed class TestVideoPlayback(string address) : IVideoPlayback
{
    public string Address => address;

    public VideoState State { get; private set; }

    /// <summary>Setting it makes the video fail in the next frame.</summary>
    public string Error { get; set; } = "";

    public double Duration => 10;

    public double Position { get; private set; }

    public bool IsPaused { get; set; }

    public float Volume { get; set; } = 1;

    public float Speed { get; set; } = 1;

    public bool IsClosed { get; private set; }

    public void Seek(double position) => Position = position;

    public SKImage? Advance(float seconds)
    {
        // Half a second at speed 2 moves the position by 1; a paused video stays put but still
        // yields its picture.
        Position += IsPaused ? 0 : seconds * Speed;
        // An error outranks the end, and reaching exactly 10 already counts as ended.
        State = Error != "" ? VideoState.Failed : Position >= Duration ? VideoState.Ended : VideoState.Playing;
        return State == VideoState.Playing ? Texture.Filled(60, 40, Color.FromRgb(0x5b8def)).Image : null;
    }

    public void Dispose() => IsClosed = true;
}
