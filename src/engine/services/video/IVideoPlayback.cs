using SkiaSharp;

namespace Engine.Services;

/// <summary>One video as it plays. It moves on, and its state changes, only in <see cref="Advance"/>.</summary>
public interface IVideoPlayback : IDisposable
{
    VideoState State { get; }

    /// <summary>What went wrong, once it has failed.</summary>
    string Error { get; }

    /// <summary>In seconds; 0 while that is not known.</summary>
    double Duration { get; }

    /// <summary>In seconds.</summary>
    double Position { get; }

    bool IsPaused { get; set; }

    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>1 is the speed that it was recorded at.</summary>
    float Speed { get; set; }

    void Seek(double position);

    /// <summary>Lets time pass. Returns the picture that has become due, if any, which the caller takes over.</summary>
    SKImage? Advance(float seconds);
}
