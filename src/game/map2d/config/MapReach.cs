namespace Game.Map2D;

/// <summary>
/// Where the map lets the view go: the play area, and also each mission or start that an experience places outside
/// it, since the map must still be able to show those.
/// </summary>
public static class MapReach
{
    /// <summary>Room around a place outside the play area, so that the tiles around it exist.</summary>
    private const double RoomMetres = 100;

    private const double MetresPerDegree = 111_320;

    /// <summary>The missions and the start that lie outside the play area.</summary>
    public static List<MapLocation> PlacesOutside(Ambrivo model)
    {
        var bounds = model.config.mapBounds;
        if (bounds is { lattitude1: 0, longitude1: 0, lattitude2: 0, longitude2: 0 })
        {
            return [];
        }

        var (south, north) = (Math.Min(bounds.lattitude1, bounds.lattitude2), Math.Max(bounds.lattitude1, bounds.lattitude2));
        var (west, east) = (Math.Min(bounds.longitude1, bounds.longitude2), Math.Max(bounds.longitude1, bounds.longitude2));
        return
        [
            .. model.MapMissions.Values.Where(mission => mission.id != Mission.FAKE_MISSION_ID)
                .Select(mission => mission.location)
                .Append(model.config.initialPlayerLocation)
                .Where(place => place.lat < south || place.lat > north || place.lon < west || place.lon > east)
                .Select(place => new MapLocation(place)),
        ];
    }

    /// <summary>The play area, grown to hold every place outside it with some room.</summary>
    public static MapBounds Of(Ambrivo model)
    {
        var bounds = model.config.mapBounds;
        double south = Math.Min(bounds.lattitude1, bounds.lattitude2), north = Math.Max(bounds.lattitude1, bounds.lattitude2);
        double west = Math.Min(bounds.longitude1, bounds.longitude2), east = Math.Max(bounds.longitude1, bounds.longitude2);
        foreach (var place in PlacesOutside(model))
        {
            var latitudeRoom = RoomMetres / MetresPerDegree;
            var longitudeRoom = latitudeRoom / Math.Max(0.01, Math.Cos(place.latitude * Math.PI / 180));
            (south, north) = (Math.Min(south, place.latitude - latitudeRoom), Math.Max(north, place.latitude + latitudeRoom));
            (west, east) = (Math.Min(west, place.longitude - longitudeRoom), Math.Max(east, place.longitude + longitudeRoom));
        }

        return new MapBounds((float)south, (float)west, (float)north, (float)east);
    }
}
