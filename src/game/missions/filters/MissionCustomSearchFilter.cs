namespace Game.Missions;

/// <summary>Keeps the missions or events that match the words of a typed text, the closest first.</summary>
public sealed class MissionCustomSearchFilter(string text) : IMissionFilter
{
    public const int MIN_WORD_LENGTH = NameSearcher<Mission>.MIN_WORD_LENGTH;

    private readonly string text = text.Trim();

    public Promise<List<Mission>> Filter(List<Mission> missions) => Search(missions);

    public Promise<List<AgendaEvent>> Filter(List<AgendaEvent> events) => Search(events);

    public string GetDescription() => text;

    public string GetIcon() => FilterIcons.Mission;

    private Promise<List<T>> Search<T>(List<T> items) where T : WithName =>
        Promise.Resolved(new NameSearcher<T>(items, MIN_WORD_LENGTH).Search(text).ConvertAll(result => result.item));
}
