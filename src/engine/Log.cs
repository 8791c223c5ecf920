using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    private const int ExcerptLength = 160;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an error with its stack, whose lines stay apart.</summary>
    public static void Error(Exception error) => Platform.Current.Log.Write(LogLevel.Error, Described(error));

    /// <summary>Logs an error with its stack, after what was being done.</summary>
    public static void Error(string context, Exception error) =>
        Platform.Current.Log.Write(LogLevel.Error, $"{Escaped(context)} {Described(error)}");

    /// <summary>
    /// The start of a text that came from outside, such as a server's reply, short enough for one line of the log;
    /// what is cut is counted.
    /// </summary>
    public static string Excerpt(string text)
    {
        if (text.Length <= ExcerptLength)
        {
            return text;
        }

        var end = char.IsHighSurrogate(text[ExcerptLength - 1]) ? ExcerptLength - 1 : ExcerptLength;
        return $"{text[..end]}… ({text.Length.ToString("N0", CultureInfo.InvariantCulture)} characters)";
    }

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
    /// as an escape, and so are the line and paragraph separators that many viewers break lines at: a quoted text
    /// reaches a terminal or a log file as text, and cannot start a line of its own.
    /// </summary>
    private static void Write(LogLevel level, string message) => Platform.Current.Log.Write(level, Escaped(message));

    /// <summary>
    /// An exception as the runtime describes it, with only the messages escaped, and each cut to an excerpt: a message
    /// may hold a whole reply.
    /// </summary>
    private static string Described(Exception error)
    {
        var text = new StringBuilder($"{error.GetType().FullName}: {Escaped(Excerpt(error.Message))}");
        IEnumerable<Exception> causes = error is AggregateException aggregate
            ? aggregate.InnerExceptions
            : error.InnerException is { } inner ? [inner] : [];
        foreach (var cause in causes)
        {
            text.Append(" ---> ").Append(Described(cause)).Append("\n   --- End of inner exception stack trace ---");
        }

        return error.StackTrace is { } stack ? text.Append('\n').Append(stack).ToString() : text.ToString();
    }

    private static string Escaped(string message) => message.Any(BreaksLines)
        ? string.Concat(message.Select(letter => BreaksLines(letter) ? $"\\u{(int)letter:x4}" : letter.ToString()))
        : message;

    private static bool BreaksLines(char letter) => char.IsControl(letter)
        || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
