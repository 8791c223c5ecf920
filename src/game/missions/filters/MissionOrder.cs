namespace Game.Missions;

/// <summary>The orders that the filters share; missions that tie stay as they were given.</summary>
internal static class MissionOrder
{
    /// <summary>Sponsored missions first, then by experience, then by name.</summary>
    public static List<Mission> InDefaultOrder(this IEnumerable<Mission> missions) =>
    [
        .. missions
            .OrderByDescending(mission => mission.sponsored)
            .ThenByDescending(Ambrivo.model.GetExpFromMission)
            .ThenByName(),
    ];

    public static IOrderedEnumerable<Mission> ThenByName(this IOrderedEnumerable<Mission> missions) => missions.ThenBy(
        mission => Ambrivo.model.GetMissionName(mission), StringComparer.CurrentCulture);
}
