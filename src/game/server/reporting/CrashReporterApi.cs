namespace Game.Server;

/// <summary>Takes reports of mistakes in an experience's content, for its editors.</summary>
public interface CrashReporterApi
{
    void ReportError(string tag, string message);
}
