namespace Engine.Services;

/// <summary>How far a video has got.</summary>
public enum VideoState
{
    Opening,

    /// <summary>It has shown its first picture, and may be paused.</summary>
    Playing,
    Ended,
    Failed,
}
