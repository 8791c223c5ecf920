namespace Desktop.Devices;

/// <summary>A log on the terminal; warnings and errors go to the error stream.</summary>
/// <remarks>Debug traces are left out unless the environment variable AMBRIVO_LOG is "debug".</remarks>
public sealed class ConsoleLog : ILog
{
    private readonly bool _showsDebug = Environment.GetEnvironmentVariable("AMBRIVO_LOG") == "debug";

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && !_showsDebug)
        {
            return;
        }

        var stream = level <= LogLevel.Info ? Console.Out : Console.Error;
        stream.WriteLine($"{DateTime.Now:HH:mm:ss} {level.ToString().ToLowerInvariant(),-7} {message}");
    }
}
