/*
 * Sorts all the given missions by the metres that the proximity service reports, ascending; the
 * sort is stable, so equal distances keep their given order.
 */
namespace Game.Missions;

/// <summary>Puts the missions nearest to the visitor first.</summary>
public sealed class CloseToMeFilter(ProximityService proximityService) : IMissionFilter
{
    public Promise<List<Mission>> Filter(List<Mission> missions) =>
        Promise.Resolved(missions.OrderBy(proximityService.GetMetersToMission).ToList());

    public string GetDescription() => Ambrivo.model.GetText(Tfields.CLOSE_TO_ME_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Mission;
}
