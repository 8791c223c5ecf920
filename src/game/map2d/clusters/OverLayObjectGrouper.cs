namespace Game.Map2D;

/// <summary>Replaces the markers that crowd one cell of the screen by a cluster that counts them.</summary>
/// <remarks>Everything comes and goes after a small random delay, so that a regrouping does not jump.</remarks>
public sealed class OverLayObjectGrouper(AccesibleUI parent, string groupUIResource)
{
    private const float SmallestScale = 0.66f;
    private const float LargestGrowth = 0.66f;
    private const float CellsPerUnitOfGrowth = 4;

    private readonly ClusterConfig clusterConfig = Ambrivo.model.config.map2DConfig.clusterConfig;

    /// <summary>Shows or hides each marker, by where it was last laid out.</summary>
    /// <param name="maxZoom">At the highest zoom nothing is grouped.</param>
    /// <returns>The holders of the new clusters, with their places.</returns>
    public Dictionary<AccesibleUI, MapLocation> AttemptToGroup(
        IEnumerable<Point2D> overLayLocations, bool maxZoom, Vector2 overlaySize)
    {
        var mayGroup = !maxZoom
            && Ambrivo.model.config.map2DConfig.clusterConfig.clusterEnabled
            && clusterConfig is { groupWidth: > 0, groupHeight: > 0 };
        var clusters = new Dictionary<AccesibleUI, MapLocation>();
        var selection = overLayLocations.Where(point => point.IsActive()).GroupBy(point => CellOf(point, overlaySize));
        foreach (var members in selection.Select(cell => cell.ToList()))
        {
            var isGrouped = mayGroup && members.Count > clusterConfig.maxItemsPerCell;
            members.ForEach(point => point.SetActive(!isGrouped, RandomDelay()));
            if (isGrouped)
            {
                clusters[CreateCluster(members)] = MeanLocation(members);
            }
        }

        return clusters;
    }

    internal static float RandomDelay() => Platform.Current.Random.Range(0, TRANSITION_TIME.short_period);

    private static MapLocation MeanLocation(List<Point2D> members) => new(
        "",
        members.Average(point => point.Location.latitude),
        members.Average(point => point.Location.longitude),
        members[0].Location.altitude);

    private static void FollowSelection(MapGroupDecorator cluster, AccesibleUI holder, Point2D selected)
    {
        cluster.SetSelected(true);
        holder.Listen(selected.OnTryUnselect, () => cluster.SetSelected(selected.IsSelected()));
    }

    private (int Row, int Column) CellOf(Point2D point, Vector2 overlaySize)
    {
        var fromCorner = point.Position + overlaySize / 2;
        return ((int)(fromCorner.Y / clusterConfig.groupHeight), (int)(fromCorner.X / clusterConfig.groupWidth));
    }

    private AccesibleUI CreateCluster(List<Point2D> members)
    {
        var holder = parent.CreateChild();
        var view = PrefabFactory.Instantiate(groupUIResource, holder);
        var cluster = new MapGroupDecorator(view, members.Count);
        if (members.Find(point => point.IsSelected()) is { } selected)
        {
            FollowSelection(cluster, holder, selected);
        }

        var growth = members.Count / (CellsPerUnitOfGrowth * clusterConfig.maxItemsPerCell);
        var scale = SmallestScale + Math.Clamp(growth, 0, LargestGrowth);
        holder.SceneNode.LocalScale = new Vector3(scale, scale, 1);
        holder.After(RandomDelay()).Done(cluster.Show);
        return holder;
    }
}
