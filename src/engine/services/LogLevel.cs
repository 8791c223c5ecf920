namespace Engine.Services;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    /// <summary>A trace for whoever develops the game; the desktop prints it only on request.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
