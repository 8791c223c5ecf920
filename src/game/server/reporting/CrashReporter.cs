namespace Game.Server;

/// <summary>The base of the error reporters, of which the one made last is the current one.</summary>
public abstract class CrashReporter : CrashReporterApi
{
    private static readonly RunLocal<CrashReporterApi> Current = new(() => new LogOnly());

    protected CrashReporter() => Current.Value = this;

    /// <summary>The current reporter; until one is made, reports only reach the log.</summary>
    public static CrashReporterApi reporter => Current.Value;

    public abstract void ReportError(string tag, string message);

    /// <remarks>A report may quote what the back end sent, so the log keeps only the start of a long one.</remarks>
    protected static void LogReport(string tag, string message) => Log.Warning($"{tag}: {Log.Excerpt(message)}");

    private sealed class LogOnly : CrashReporterApi
    {
        public void ReportError(string tag, string message) => LogReport(tag, message);
    }
}
