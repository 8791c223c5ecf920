namespace Game.Server;

/// <summary>Moves the demo to the visitor: bounds around them, and missions scattered within a short walk.</summary>
internal static class DemoPlacement
{
    private const float BoundsReach = 10000;
    private const int ScatterReach = 400;

    public static Promise<ExperienceConfig> LocateExperience(ExperienceConfig config)
    {
        var hasBounds = config.mapBounds is not { lattitude1: 0, longitude1: 0, lattitude2: 0, longitude2: 0 };
        var visitor = hasBounds ? Promise.Resolved<Location?>(null) : DemoLocation.GetLocation();
        return visitor.Select(location =>
        {
            var start = config.initialPlayerLocation;
            (start.lat, start.lon) = (location?.lat ?? start.lat, location?.lon ?? start.lon);
            StartAt(start);
            if (!hasBounds)
            {
                config.mapBounds = BoundsAround(start);
            }

            return config;
        });
    }

    /// <summary>Places the missions that have no position; the configuration must be loaded first.</summary>
    public static MissionCollection LocateMissions(MissionCollection collection)
    {
        var config = Ambrivo.model.config;
        var clearance = config.collectableConfig.closeSpawnRadiusM;
        foreach (var mission in collection.missions.Where(mission => mission.location is { lat: 0, lon: 0 }))
        {
            var place = Offset(config.initialPlayerLocation, Scatter(clearance), Scatter(clearance));
            mission.location = new Location(place.latitude, place.longitude, config.initialPlayerLocation.alt);
        }

        return collection;
    }

    /// <summary>Makes this the place where a visitor without a satellite position stands.</summary>
    public static void StartAt(Location start)
    {
        // World units are metres only near the origin, which no location provider has set this early.
        Coordinate.setWorldOrigin(start.toCoordinate());
        if (Scene.Current.Find("Services")?.GetBelow<LocationManager>(includeInactive: true) is { } manager)
        {
            manager.DemoCenterWorldCoordinate = start.toCoordinate();
            manager.currentLocation = start.toCoordinate();
        }
    }

    private static MapBounds BoundsAround(Location centre)
    {
        var southEast = Offset(centre, BoundsReach, -BoundsReach);
        var northWest = Offset(centre, -BoundsReach, BoundsReach);
        return new MapBounds(
            (float)southEast.latitude, (float)southEast.longitude,
            (float)northWest.latitude, (float)northWest.longitude);
    }

    private static Coordinate Offset(Location from, float east, float north) => Coordinate.convertVectorToCoordinates(
        from.toCoordinate().convertCoordinateToVector() + new Vector3(east, 0, north));

    /// <summary>Whole metres along one axis, at least the clearance away from the visitor.</summary>
    private static float Scatter(float clearance)
    {
        var offset = Platform.Current.Random.Range(-ScatterReach, ScatterReach);
        return Math.Abs(offset) >= clearance ? offset : offset < 0 ? -clearance : clearance;
    }
}
