/*
 * Asks the model about each mission's objectives and returns those reported as all done, in the
 * default order, as an already resolved promise.
 */
namespace Game.Missions;

/// <summary>Keeps the missions whose objectives are all done.</summary>
public sealed class CompletedFilter : IMissionFilter
{
    public Promise<List<Mission>> Filter(List<Mission> missions) =>
        Promise.Resolved(missions.Where(mission => Ambrivo.model.AllObjectivesDone(mission.id)).InDefaultOrder());

    public string GetDescription() => Ambrivo.model.GetText(Tfields.COMPLETED_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Mission;
}
