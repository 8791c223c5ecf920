using Desktop.Sound;
using SkiaSharp;

namespace Desktop.Video;

/// <summary>A video from some second on: the decoders of its picture and sound. Seeking starts another.</summary>
internal sealed class VideoStretch : IDisposable
{
    private readonly DecodedStream _pictures;
    private readonly SoundTrack? _sound;
    private readonly IVoice? _voice;
    private readonly SKImageInfo _layout;
    private readonly byte[] _pixels;
    private readonly double _from;
    private int _picturesRead;

    public VideoStretch(VideoSource source, VideoFormat format, double from, Mixer mixer)
    {
        Position = _from = from;
        _layout = new SKImageInfo(format.Width, format.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _pictures = source.DecodePictures(format, from);
        _pixels = new byte[_pictures.BlockBytes];
        _sound = format.HasSound ? new SoundTrack(source.DecodeSound(from), from) : null;
        _voice = _sound is null ? null : mixer.Play(_sound);
    }

    public double Position { get; private set; }

    public bool HasBegun => _picturesRead > 0;

    public bool HasEnded => _pictures.HasEnded;

    public string? Error => _pictures.Error;

    private double NextPictureAt => _from + ((double)_picturesRead / VideoSource.FramesPerSecond);

    /// <summary>The newest picture that has become due. The first is due at once, even at a speed of 0.</summary>
    public SKImage? Advance(float seconds, float speed, float volume)
    {
        var readBefore = _picturesRead;
        Position += HasBegun ? seconds * speed : 0;
        while (NextPictureAt <= Position && _pictures.TryRead(_pixels))
        {
            _picturesRead++;
        }

        // Time waits for a decoder that has fallen behind.
        Position = Math.Min(Position, NextPictureAt);
        _sound?.Follow(Position, HasBegun ? speed : 0);
        _voice?.Volume = volume;
        return _picturesRead > readBefore ? SKImage.FromPixelCopy(_layout, _pixels) : null;
    }

    public void Dispose()
    {
        _voice?.Stop();
        _sound?.Dispose();
        _pictures.Dispose();
    }
}
