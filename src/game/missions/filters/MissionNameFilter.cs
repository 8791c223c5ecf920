using System.Globalization;

namespace Game.Missions;

/// <summary>Keeps the missions or events whose name contains a text.</summary>
public sealed class MissionNameFilter(string name) : IMissionFilter
{
    private readonly string name = name.Trim();

    public Promise<List<Mission>> Filter(List<Mission> missions) =>
        Promise.Resolved(missions.FindAll(mission => Matches(mission.name)));

    public Promise<List<AgendaEvent>> Filter(List<AgendaEvent> events) =>
        Promise.Resolved(events.FindAll(entry => Matches(entry.name)));

    public string GetDescription() => name;

    public string GetIcon() => FilterIcons.Mission;

    // A filter made from a picked mission holds its source name, whatever language the visitor reads.
    private bool Matches(string sourceName) => IsIn(sourceName) || IsIn(new GameText(sourceName).Value);

    private bool IsIn(string text) => text.ToLower(CultureInfo.CurrentCulture)
        .Contains(name.ToLower(CultureInfo.CurrentCulture), StringComparison.Ordinal);
}
