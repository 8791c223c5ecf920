/*
 * Builds the filter lists for two places, the profile and the 2D map. Enabled pairs each filter
 * with a configuration switch and keeps those switched on, while ForMap chooses by the type of 3D
 * environment alone. Both end with one filter per configured tag, and the order written here is
 * the order of the returned list.
 */
namespace Game.Missions;

/// <summary>The lists of filters that the experience offers.</summary>
public static class MissionFilters
{
    private const int UpcomingHours = 12;

    /// <summary>
    /// Evaluated anew on each enumeration, so the tags come from the configuration as it is then.
    /// </summary>
    private static IEnumerable<IMissionFilter> ByTag =>
        Ambrivo.model.config.missionTags.Select(tag => new MissionTagFilter(tag));

    /// <summary>Those that the configuration switches on, for the profile's list of missions.</summary>
    public static List<IMissionFilter> Enabled(ServerService server, ProximityService proximityService)
    {
        (Filter Switch, IMissionFilter Filter)[] all =
        [
            (Filter.none, new DefaultFilter()),
            (Filter.most_rated, new BetterRatedFilter(server)),
            (Filter.close_to_me, new CloseToMeFilter(proximityService)),
            (Filter.not_completed, new NotCompletedFilter()),
            (Filter.completed, new CompletedFilter()),
            (Filter.most_xp, new MostXPFilter()),
            (Filter.temporary, new TemporaryFilter()),
            (Filter.no_temporary, new NoTemporaryFilter()),
            (Filter.upcoming_event, new UpcomingEventFilter(UpcomingHours)),
            .. ByTag.Select(filter => (Filter.mission_tag, filter)),
        ];
        // The tag filters share one switch, mission_tag, so they appear or vanish together.
        return [.. all.Where(entry => Ambrivo.model.HasFilter(entry.Switch)).Select(entry => entry.Filter)];
    }

    /// <summary>Those of the 2D map, whatever the configuration's switches say.</summary>
    public static List<IMissionFilter> ForMap(ServerService server) =>
        Ambrivo.model.config.environment3DType == nameof(Environments3D.prefab3d)
            ? [new DefaultFilter(), .. ByTag]
            : [new DefaultFilter(), new BetterRatedFilter(server), new UpcomingEventFilter(UpcomingHours), .. ByTag];
}
