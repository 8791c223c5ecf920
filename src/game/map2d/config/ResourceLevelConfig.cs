/*
 * Keeps a stored floor's values in public fields, named as in the stored file, and presents them
 * through ILevelConfig. The centre is one fixed point, so both centre methods ignore the zoom.
 */
namespace Game.Map2D;

/// <summary>One floor of a venue whose tiles are stored with the app.</summary>
public sealed class ResourceLevelConfig(
    int floor,
    int minZoom,
    int maxZoom,
    float centerLattitude,
    float centerLongitude,
    float mapToEarthRotation,
    List<MapZoomLimits> zoomLimits,
    List<MapMargins> margins) : ILevelConfig
{
    // These names are the keys of the stored file.
    public float _centerLattitude = centerLattitude;
    public float _centerLongitude = centerLongitude;
    public int _floor = floor;
    public int _minZoom = minZoom;
    public int _maxZoom = maxZoom;
    public float _mapToEarthRotation = mapToEarthRotation;
    public List<MapZoomLimits> _zoomLimits = zoomLimits;
    public List<MapMargins> _margins = margins;

    /// <summary>
    /// Starts with empty lists, not null ones, so LevelFrame finds no entry for a zoom and returns
    /// no picture.
    /// </summary>
    public ResourceLevelConfig() : this(0, 0, 0, 0, 0, 0, [], []) { }

    public int floor => _floor;

    public int minZoom => _minZoom;

    public int maxZoom => _maxZoom;

    /// <summary>
    /// Moves aim at the deepest zoom here, whereas the online level stops one short of it.
    /// </summary>
    public int defaultZoom => _maxZoom;

    public float mapToEarthRotation => _mapToEarthRotation;

    public List<MapZoomLimits> zoomLimits => _zoomLimits;

    public List<MapMargins> margins => _margins;

    public double CenterLattitude(int zoom) => _centerLattitude;

    public double CenterLongitude(int zoom) => _centerLongitude;
}
