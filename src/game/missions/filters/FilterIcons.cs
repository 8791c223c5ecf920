namespace Game.Missions;

/// <summary>The templates that mark a filter or a suggestion in a list.</summary>
internal static class FilterIcons
{
    public const string Mission = "map2d/map2d_mission_search_icon";
    public const string Place = "map2d/map2d_poi_search_icon";
    public const string Event = "map2d/map2d_event_search_icon";
}
