namespace Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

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

    /// <summary>
    /// Messages often quote what a server or a file said, so control characters are written as escapes, to reach a
    /// terminal or a log file as text. Line breaks and tabs stay, for the stacks of errors.
    /// </summary>
    private static void Write(LogLevel level, string message) => Platform.Current.Log.Write(level, Escaped(message));

    private static string Escaped(string message) => message.Any(IsEscaped)
        ? string.Concat(message.Select(letter => IsEscaped(letter) ? $"\\u{(int)letter:x4}" : letter.ToString()))
        : message;

    private static bool IsEscaped(char letter) => char.IsControl(letter) && letter is not ('\n' or '\t');
}
