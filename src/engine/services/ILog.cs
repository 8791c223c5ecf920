namespace Engine.Services;

/// <summary>Where log lines go. It may be written from any thread.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
