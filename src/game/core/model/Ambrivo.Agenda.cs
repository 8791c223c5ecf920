namespace Game.Core;

// The agenda's days, in local time. The small hours count as the evening before.
public sealed partial class Ambrivo
{
    private const int LongestNightHours = 14;
    private const int HoursPerDay = 24;
    private const int MinutesPerDay = HoursPerDay * 60;
    private const int GeneratedEventSpreadDays = 20;
    private const int ShortestGeneratedEventMinutes = 10;
    private const int LongestGeneratedEventMinutes = 479;

    public bool HasAgenda() => config.agenda is { events.Count: > 0 } or { nextExperiences.Count: > 0 };

    public bool HasEvents(string missionId) => config.agenda.events.Exists(entry => entry.MissionId == missionId);

    public List<AgendaEvent> GetEvents(string missionId) =>
        config.agenda.events.FindAll(entry => entry.MissionId == missionId);

    /// <summary>The same time on the day under which the agenda lists it.</summary>
    public DateTime GetCompensatedDate(DateTime date) =>
        date.Hour <= config.agenda.dawnHours && date.Date > DateTime.MinValue ? date.AddDays(-1) : date;

    public int GetCompensatedDay(DateTime date) => GetCompensatedDate(date).Day;

    public int GetCompensatedMonth(DateTime date) => GetCompensatedDate(date).Month;

    /// <summary>The hours from one hour of a day to an hour of the next.</summary>
    public int DiffHours(int startHour, int endHour) => endHour - startHour + HoursPerDay;

    /// <summary>
    /// Makes these events the agenda's: undated ones get a date, unreadable ones are dropped, and one that spans days
    /// becomes a start entry and an end entry. A second call would split the periods again.
    /// </summary>
    public List<AgendaEvent> RewriteEvents(List<AgendaEvent> events)
    {
        var entries = new List<AgendaEvent>();
        foreach (var entry in events.Select(WithUsableDates).OfType<AgendaEvent>())
        {
            entries.Add(entry);
            if (IsPeriod(entry.StartDate, entry.EndDate))
            {
                entry.eventType = AgendaEventType.START_PERIOD;
                entries.Add(EndOfPeriod(entry));
            }
        }

        return config.agenda.events = entries;
    }

    /// <summary>An event of a few hours at a random time within about three weeks of now.</summary>
    public AgendaEvent GenerateEvent(
        string name, string description, string address, string missionId, string imageUrl, bool highlighted)
    {
        var random = Platform.Current.Random;
        var start = Platform.Current.Clock.Now.DateTime
            .AddDays(random.Range(-GeneratedEventSpreadDays, GeneratedEventSpreadDays))
            .AddMinutes(random.Range(-MinutesPerDay, MinutesPerDay));
        var end = start.AddMinutes(random.Range(ShortestGeneratedEventMinutes, LongestGeneratedEventMinutes + 1));
        return new AgendaEvent(
            id: name, DateText.Format(start), DateText.Format(end), name, description, address, missionId, imageUrl,
            highlighted, website: null);
    }

    private static AgendaEvent EndOfPeriod(AgendaEvent start) => new(
        start.id, start.startDate, start.endDate, start.name, start.description, start.address, start.missionId,
        start.imageUrl, start.highlighted, start.website)
    {
        eventType = AgendaEventType.END_PERIOD,
    };

    private AgendaEvent? WithUsableDates(AgendaEvent entry)
    {
        var hasStart = DateText.TryParseLocal(entry.startDate, out var start);
        if (hasStart && start.Year == DateTime.MinValue.Year)
        {
            return GenerateEvent(
                entry.name, entry.description, entry.address, entry.missionId, entry.imageUrl, entry.highlighted);
        }

        if (hasStart && DateText.TryParseLocal(entry.endDate, out _))
        {
            return entry;
        }

        CrashReporter.reporter.ReportError("ExperienceConfig", $"The dates of event '{entry.id}' cannot be read");
        return null;
    }

    private bool IsPeriod(DateTime start, DateTime end)
    {
        var spansDays = GetCompensatedDay(start) != GetCompensatedDay(end)
            || start.Month != end.Month
            || start.Year != end.Year;
        var isOneNight = (end.Date - start.Date).Days == 1 && DiffHours(start.Hour, end.Hour) <= LongestNightHours;
        return spansDays && !isOneNight;
    }
}
