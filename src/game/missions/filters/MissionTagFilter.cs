namespace Game.Missions;

/// <summary>Keeps the missions that carry a tag, themselves or through one of their events.</summary>
public sealed class MissionTagFilter(MissionTag tag) : IMissionFilter
{
    public Promise<List<Mission>> Filter(List<Mission> missions) =>
        Promise.Resolved(missions.Where(CarriesTag).InDefaultOrder());

    public string GetDescription() => new GameText(tag.name).Value;

    public string GetIcon() => FilterIcons.Place;

    private bool CarriesTag(Mission mission) => mission.tags.Contains(tag.id)
        || Ambrivo.model.GetEvents(mission.id).Exists(entry => entry.missionTags.Contains(tag.id));
}
