/*
 * Selects by the mission's type alone, without looking at dates, and returns the matches in the
 * default order, sponsored missions first.
 */
namespace Game.Missions;

/// <summary>Keeps the time-limited missions.</summary>
public class TemporaryFilter : IMissionFilter
{
    public virtual Promise<List<Mission>> Filter(List<Mission> missions) =>
        Promise.Resolved(missions.Where(mission => mission.type == Ambrivo.MISSION_TEMPORARY).InDefaultOrder());

    public string GetDescription() => Ambrivo.model.GetText(Tfields.TEMPORARY_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Mission;
}
