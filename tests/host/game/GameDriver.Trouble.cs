using System.Text.RegularExpressions;

namespace Tests.Host;

public sealed partial class GameDriver
{
    private const float TextCheckSeconds = 0.25f;

    private readonly List<string> _expected = [];
    private readonly List<string> _reports = [];
    private readonly HashSet<string> _rawTexts = [];

    /// <summary>The error reports that the game has sent, each as "tag: message".</summary>
    public IReadOnlyList<string> Reports => _reports;

    /// <summary>Lets pass the logged errors, reports and raw texts that hold any of these words.</summary>
    public GameDriver Expect(params string[] words)
    {
        _expected.AddRange(words);
        return this;
    }

    /// <summary>The logged errors, reports and raw texts so far that were not expected.</summary>
    public List<string> Trouble()
    {
        string[] trouble =
        [
            .. Log.Errors.Select(error => $"Logged: {error}"),
            .. _reports.Select(report => $"Reported: {report}"),
            .. _rawTexts.Select(text => $"Shown raw: {text}"),
        ];
        return [.. trouble.Distinct().Where(line => !_expected.Exists(line.Contains))];
    }

    // A key such as SOME_TEXT, or a placeholder such as %NAME that nothing has filled in.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9]*(_[A-Z0-9]+)+\b|%[A-Z]+\d?\b")]
    private static partial Regex RawText();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    private void WatchForTrouble()
    {
        _ = new RecordingReporter(CrashReporter.reporter, _reports);
        Async.Every(TextCheckSeconds, () => _rawTexts.UnionWith(
            from text in ShownTexts()
            where RawText().IsMatch(text.Rich ? Markup().Replace(text.Content, "") : text.Content)
            select $"\"{text.Content}\" in {text.Node.Path}"));
    }

    private void FailOnTrouble()
    {
        if (Trouble() is { Count: > 0 } unexpected)
        {
            throw new InvalidOperationException(string.Join('\n', unexpected));
        }
    }

    private sealed class RecordingReporter(CrashReporterApi next, List<string> reports) : CrashReporter
    {
        public override void ReportError(string tag, string message)
        {
            reports.Add($"{tag}: {message}");
            next.ReportError(tag, message);
        }
    }
}
