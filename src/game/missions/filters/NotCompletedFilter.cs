/*
 * Requires both that the mission has objectives and that they are not all done, so a mission
 * without objectives is left out; the rest come in the default order.
 */
namespace Game.Missions;

/// <summary>Keeps the missions that still have an objective to do.</summary>
public sealed class NotCompletedFilter : IMissionFilter
{
    public Promise<List<Mission>> Filter(List<Mission> missions) => Promise.Resolved(missions
        .Where(mission => Ambrivo.model.HasObjectives(mission.id) && !Ambrivo.model.AllObjectivesDone(mission.id))
        .InDefaultOrder());

    public string GetDescription() => Ambrivo.model.GetText(Tfields.NOT_COMPLETED_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Mission;
}
