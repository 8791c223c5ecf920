using System.Diagnostics.CodeAnalysis;

namespace Game.Model;

/// <summary>The settings of the 2D map.</summary>
public sealed class Map2DConfig(
    List<MarkerZoomScale> infoPointScales,
    ClusterConfig clusterConfig,
    int minZoom,
    int maxZoom,
    string mapStyle)
{
    /// <summary>An explicit null in a reply is let through for <c>CrashValidator</c> to report and repair.</summary>
    [AllowNull]
    public ClusterConfig clusterConfig = clusterConfig;

    public List<MarkerZoomScale> infoPointScales = infoPointScales;
    public int minZoom = minZoom;
    public int maxZoom = maxZoom;

    /// <summary>The style of the online tiles, or empty for the default one.</summary>
    public string mapStyle = mapStyle;

    public Map2DConfig() : this([], new ClusterConfig(), 0, 0, "") { }
}
