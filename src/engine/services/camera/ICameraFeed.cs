namespace Engine.Services;

/// <summary>A camera's live picture.</summary>
/// <remarks>
/// It lies sideways, as on a phone: a back camera's is upright after a quarter turn clockwise, a front camera's after
/// one anticlockwise.
/// </remarks>
public interface ICameraFeed
{
    /// <summary>Always the same texture: 16 x 16 until the first picture arrives, then the latest picture.</summary>
    Texture Texture { get; }

    bool IsVerticallyMirrored { get; }

    bool IsPlaying { get; }

    void Play();

    /// <summary>Holds the latest picture.</summary>
    void Pause();

    /// <summary>Releases the camera.</summary>
    void Stop();
}
