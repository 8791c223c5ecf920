namespace Game.Model;

/// <summary>How the 2D map groups markers that crowd one cell.</summary>
public sealed class ClusterConfig
{
    public bool clusterEnabled;
    public int groupWidth;
    public int groupHeight;
    public int maxItemsPerCell;

    /// <summary>Clustering off.</summary>
    public ClusterConfig() { }

    /// <summary>Clustering on.</summary>
    public ClusterConfig(int groupWidth, int groupHeight, int maxItemsPerCell)
    {
        clusterEnabled = true;
        this.groupWidth = groupWidth;
        this.groupHeight = groupHeight;
        this.maxItemsPerCell = maxItemsPerCell;
    }
}
