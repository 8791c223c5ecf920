namespace Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Debug(string message) => Platform.Current.Log.Write(LogLevel.Debug, message);

    public static void Info(string message) => Platform.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Platform.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Platform.Current.Log.Write(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs <paramref name="action"/>; what it throws is logged with its stack and goes no further.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
