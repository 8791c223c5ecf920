namespace Game.Server;

/// <summary>Logs each report and sends it to the back end, without waiting for the answer.</summary>
public sealed class ServerCrashReporter(ServerService server) : CrashReporter
{
    private readonly ServerService _server = server;

    public override void ReportError(string tag, string message)
    {
        LogReport(tag, message);
        _server.ReportError(tag, message);
    }
}
