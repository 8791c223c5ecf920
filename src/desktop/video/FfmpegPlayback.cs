/*
 * Plays a video as a series of stretches, each decoded from one position on. The constructor
 * starts locating and probing the source, and Advance, called for each frame, gives no picture
 * until that is done. Seek only notes the wanted position; a later Advance replaces the stretch.
 * Ended and Failed are final, as Advance then returns early.
 */
using Desktop.Sound;
using SkiaSharp;

namespace Desktop.Video;

/// <summary>A video that ffmpeg decodes in the background while it plays.</summary>
internal sealed class FfmpegPlayback : IVideoPlayback
{
    /// <summary>A seek stops this far short of the end, so that there is still a picture to show.</summary>
    private const double LastSeconds = 0.25;

    private readonly CancellationTokenSource _closed = new();
    private readonly Task<(VideoSource Source, VideoFormat Format)> _opening;
    private readonly Mixer _mixer;
    private VideoStretch? _stretch;
    private double? _wantedPosition = 0;

    public FfmpegPlayback(Func<VideoSource> locate, Mixer mixer)
    {
        _mixer = mixer;
        _opening = OpenAsync(locate);
    }

    public VideoState State { get; private set; }

    public string Error { get; private set; } = "";

    public double Duration => _opening.IsCompletedSuccessfully ? _opening.Result.Format.Duration : 0;

    public double Position => _wantedPosition ?? _stretch?.Position ?? 0;

    public bool IsPaused { get; set; }

    public float Volume { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>
    /// A 10 second video stops at 9.75. The inner Max keeps the upper bound from falling below 0
    /// for very short ones, where Clamp would throw.
    /// </summary>
    public void Seek(double position) => _wantedPosition = Math.Clamp(position, 0, Math.Max(0, Duration - LastSeconds));

    public SKImage? Advance(float seconds)
    {
        if (_opening.Exception?.GetBaseException() is { } error)
        {
            (State, Error) = (VideoState.Failed, error.Message);
        }

        if (!_opening.IsCompletedSuccessfully || State is VideoState.Ended or VideoState.Failed)
        {
            return null;
        }

        var stretch = CurrentStretch();
        var picture = stretch.Advance(seconds, IsPaused ? 0 : Speed, Volume);
        if (picture is not null)
        {
            State = VideoState.Playing;
        }
        else if (stretch.HasEnded && _wantedPosition is null)
        {
            // If the state is still Opening, no picture was ever shown, which counts as a failure
            // rather than a normal end.
            End(stretch.Error ?? (State == VideoState.Opening ? "The video has no picture" : null));
        }

        return picture;
    }

    public void Dispose()
    {
        _closed.Cancel();
        _stretch?.Dispose();
    }

    private async Task<(VideoSource, VideoFormat)> OpenAsync(Func<VideoSource> locate)
    {
        // An exception thrown here lands in the task instead of the constructor, and Advance
        // reports it.
        var source = locate();
        return (source, await Task.Run(() => source.ProbeAsync(_closed.Token)).ConfigureAwait(false));
    }

    // A dragged slider seeks in every frame; each seek is left to show its picture before the latest one is begun.
    private VideoStretch CurrentStretch()
    {
        if (_stretch is null || (_wantedPosition is not null && (_stretch.HasBegun || _stretch.HasEnded)))
        {
            _stretch?.Dispose();
            // Position still returns the wanted position here, so that may be cleared only
            // afterwards.
            _stretch = new VideoStretch(_opening.Result.Source, _opening.Result.Format, Position, _mixer);
            _wantedPosition = null;
        }

        return _stretch;
    }

    private void End(string? error) =>
        (State, Error) = error is null ? (VideoState.Ended, "") : (VideoState.Failed, error);
}
