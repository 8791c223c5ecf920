namespace Game.Model;

/// <summary>Tells the experience's editors, once, about a record whose content cannot be read.</summary>
internal sealed class ContentFault(string tag)
{
    private bool _reported;

    public void Report(string message)
    {
        if (!_reported)
        {
            _reported = true;
            CrashReporter.reporter.ReportError(tag, message);
        }
    }

    /// <summary>Parses JSON that travels inside a text field; null when it is blank or, reported, malformed.</summary>
    public T? ReadJson<T>(string text, string subject) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (Json.TryParse<T>(text, out var value))
        {
            return value;
        }

        Report($"{subject} cannot be read");
        return null;
    }
}
