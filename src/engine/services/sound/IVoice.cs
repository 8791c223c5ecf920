namespace Engine.Services;

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    bool IsPlaying { get; }

    void Stop();
}
