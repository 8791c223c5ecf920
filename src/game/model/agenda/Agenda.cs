namespace Game.Model;

/// <summary>The events of an experience.</summary>
public sealed class Agenda(
    string viewType,
    int dawnHours,
    List<AgendaEvent> events,
    List<NextExperience> nextExperiences)
{
    /// <summary>An <see cref="AgendaView"/> name.</summary>
    public string viewType = viewType;

    /// <summary>The last hour of the night that still counts as the previous day.</summary>
    public int dawnHours = dawnHours;

    public List<AgendaEvent> events = events;
    public List<NextExperience> nextExperiences = nextExperiences;
    public List<AgendaTag> agendaTags = [];

    public Agenda() : this(nameof(AgendaView.Month), 0, [], []) { }
}
