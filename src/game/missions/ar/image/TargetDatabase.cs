namespace Game.Missions;

/// <summary>The stored image targets and their tracking, which the first image search sets up for good.</summary>
internal sealed class TargetDatabase
{
    private static readonly Vector3 OutOfSight = new(1000);
    private static readonly RunLocal<TargetDatabase> Local = new(() => new TargetDatabase());

    private bool trackingInitialized;
    private bool datasetOrdered;

    private TargetDatabase()
    {
        PrefabFactory.InstantiateGO("argame_image/targets");
        ImageTracking.Current.Started += _OrderDataset;
        ImageTracking.Current.Failed += error =>
        {
            trackingInitialized = false;
            onInitializationError.Dispatch(error);
        };
    }

    public static TargetDatabase Shared => Local.Value;

    /// <summary>Carries the name of whichever target has come into view.</summary>
    public SignalR<string> onObjectFound { get; } = new();

    public SignalR<TrackingError> onInitializationError { get; } = new();

    /// <summary>Starts tracking up, unless an earlier search has done so and it has not failed since.</summary>
    public void Initialize()
    {
        if (!trackingInitialized)
        {
            trackingInitialized = true;
            ImageTracking.Current.Initialize();
        }
    }

    private void _OrderDataset()
    {
        if (datasetOrdered)
        {
            return;
        }

        datasetOrdered = true;
        var root = new SceneNode("ImageTargetRoot");
        foreach (var target in ImageTracking.Targets)
        {
            target.Node.Name = target.TargetName;
            target.Node.SetParent(root);
            target.Node.Position = OutOfSight;
            target.Node.Add<MyTrackableEventHandler>().OnFound.Add(onObjectFound.Dispatch);
        }
    }
}
