namespace Game.Map2D;

/// <summary>One floor of the 2D map. Its centre is the centre of tile (0, 0) at every zoom.</summary>
public interface ILevelConfig
{
    int floor { get; }

    int minZoom { get; }

    int maxZoom { get; }

    /// <summary>The zoom that a smooth move to a location aims at.</summary>
    int defaultZoom { get; }

    /// <summary>How far the level's picture is turned from north, in degrees.</summary>
    float mapToEarthRotation { get; }

    /// <summary>One entry for each zoom.</summary>
    List<MapZoomLimits> zoomLimits { get; }

    /// <summary>One entry for each zoom.</summary>
    List<MapMargins> margins { get; }

    double CenterLattitude(int zoom);

    double CenterLongitude(int zoom);
}
