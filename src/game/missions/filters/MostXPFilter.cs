/*
 * Sorts by experience before sponsorship, the reverse of the default order, and cuts to
 * ITEMS_AMOUNT after sorting, so that ties at the limit are settled by sponsorship and then name.
 */
namespace Game.Missions;

/// <summary>Keeps the missions that give the most experience.</summary>
public sealed class MostXPFilter : IMissionFilter
{
    public const int ITEMS_AMOUNT = 50;

    public Promise<List<Mission>> Filter(List<Mission> missions) => Promise.Resolved(missions
        .OrderByDescending(Ambrivo.model.GetExpFromMission)
        .ThenByDescending(mission => mission.sponsored)
        .ThenByName()
        .Take(ITEMS_AMOUNT)
        .ToList());

    public string GetDescription() => Ambrivo.model.GetText(Tfields.MOST_XP_FILTER_DESCRIPTION).Value;

    public string GetIcon() => FilterIcons.Mission;
}
