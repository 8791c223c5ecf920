namespace Engine.Services;

/// <summary>What the game and its host tell each other about running, pausing and ending.</summary>
public sealed class AppLifecycle
{
    /// <summary>Raised with true when the app goes to the background, and with false when it returns.</summary>
    public event Action<bool>? PauseChanged;

    public int TargetFrameRate { get; set; } = 30;

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Called by the host.</summary>
    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            PauseChanged?.Invoke(paused);
        }
    }
}
