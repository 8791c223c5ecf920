using System.Text;

namespace Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an error with its stack, whose lines stay apart.</summary>
    public static void Error(Exception error) => Platform.Current.Log.Write(LogLevel.Error, Described(error));

    /// <summary>Logs an error with its stack, after what was being done.</summary>
    public static void Error(string context, Exception error) =>
        Platform.Current.Log.Write(LogLevel.Error, $"{Escaped(context)} {Described(error)}");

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

    /// <summary>
    /// Messages often quote what a server or a file said, so every control character, line breaks included, is written
    /// as an escape: a quoted text reaches a terminal or a log file as text, and cannot start a line of its own.
    /// </summary>
    private static void Write(LogLevel level, string message) => Platform.Current.Log.Write(level, Escaped(message));

    /// <summary>An exception as the runtime describes it, with only the messages escaped.</summary>
    private static string Described(Exception error)
    {
        var text = new StringBuilder($"{error.GetType().FullName}: {Escaped(error.Message)}");
        IEnumerable<Exception> causes = error is AggregateException aggregate
            ? aggregate.InnerExceptions
            : error.InnerException is { } inner ? [inner] : [];
        foreach (var cause in causes)
        {
            text.Append(" ---> ").Append(Described(cause)).Append("\n   --- End of inner exception stack trace ---");
        }

        return error.StackTrace is { } stack ? text.Append('\n').Append(stack).ToString() : text.ToString();
    }

    private static string Escaped(string message) => message.Any(char.IsControl)
        ? string.Concat(message.Select(letter => char.IsControl(letter) ? $"\\u{(int)letter:x4}" : letter.ToString()))
        : message;
}
