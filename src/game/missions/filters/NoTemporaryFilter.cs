/*
 * Tests the mission's type against the same constant as TemporaryFilter but the other way round,
 * so each mission passes exactly one of the two.
 */
namespace Game.Missions;

/// <summary>Keeps the missions that have no time limit.</summary>
public class NoTemporaryFilter : IMissionFilter
{
    public virtual Promise<List<Mission>> Filter(List<Mission> missions) =>
        Promise.Resolved(missions.Where(mission => mission.type != Ambrivo.MISSION_TEMPORARY).InDefaultOrder());

    public string GetDescription() => Ambrivo.model.GetText(Tfields.NO_TEMPORARY_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Mission;
}
