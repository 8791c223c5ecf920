namespace Game.Model;

/// <summary>The window in which an experience is open. A date that cannot be read leaves its side unbounded.</summary>
public sealed class AppOpenDates(string start, string end)
{
    public string start = start;
    public string end = end;

    private readonly ContentFault _fault = new("ExperienceConfig");
    private DateTimeOffset? _startDate;
    private DateTimeOffset? _endDate;

    public AppOpenDates() : this("", "") { }

    public DateTimeOffset StartDate => _startDate ??= Read(start) ?? DateTimeOffset.MinValue;

    public DateTimeOffset EndDate => _endDate ??= Read(end) ?? DateTimeOffset.MaxValue;

    private DateTimeOffset? Read(string text)
    {
        if (DateText.TryParseInstant(text, out var instant))
        {
            return instant;
        }

        _fault.Report($"The open date '{text}' cannot be read");
        return null;
    }
}
