namespace Desktop.Devices;

/// <summary>A log on the terminal; warnings and errors go to the error stream.</summary>
public sealed class ConsoleLog : ILog
{
    public void Write(LogLevel level, string message)
    {
        var stream = level == LogLevel.Info ? Console.Out : Console.Error;
        stream.WriteLine($"{DateTime.Now:HH:mm:ss} {level.ToString().ToLowerInvariant(),-7} {message}");
    }
}
