using Streets;

namespace Game.World;

/// <summary>The streets of the 3D world, which follow the visitor and make way for the avatar.</summary>
public sealed class StreetMap3D : Component
{
    /// <summary>How long the first load waits for a tile.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>How far the visitor goes before the tiles around them are reconsidered, in metres.</summary>
    private const float RecenterDistance = 20;

    /// <summary>The listener whose zoom level the map is built at.</summary>
    public LocationManager? locationManager;

    /// <summary>What houses and trees must not hide.</summary>
    public SceneNode? figure;

    /// <summary>The room kept around the figure, in its own units.</summary>
    public float clearance = 0.5f;

    /// <summary>The plain ground, which is kept under the figure.</summary>
    public SceneNode? ground;

    /// <summary>Shows the credit for the street data, inside a box that is hidden when there is none.</summary>
    public Text? attribution;

    private readonly SignalR<float> _mapLoadedPercentage = new();
    private StreetScenery? _scenery;
    private Coordinate? _center;

    /// <summary>Resolves when the tiles around the first position stand, or have been waited for long enough.</summary>
    public Promise InitializedPromise { get; } = new();

    /// <summary>The progress of that first load, from 0 to 1.</summary>
    public ISignalR<float> MapLoadedPercentage => _mapLoadedPercentage;

    /// <summary>Starts to build the map around the provider's position, and keeps it there.</summary>
    public void Follow(LocationProvider provider)
    {
        var source = StreetSource.Current;
        var zoom = locationManager?.zoomLevel ?? throw new InvalidOperationException("The map has no listener.");
        var scenery = _scenery = new StreetScenery(Node, source, zoom, (latitude, longitude) =>
            GPSEncoder.GPSToUCS((float)latitude, (float)longitude));
        attribution?.Content = source.Attribution;
        attribution?.Node.Parent?.Active = source.Attribution.Length > 0;

        provider.OnOriginSet.Add(_ => scenery.Realign());
        provider.OnLocationChanged.Add(CenterOn);
        CenterOn(provider.Current);
        ReportFirstLoad(scenery);
    }

    protected override void OnLateUpdate()
    {
        if (figure is not null && Camera.Main is { } camera)
        {
            ground?.Position = figure.Position with { Y = ground.Position.Y };
            _scenery?.ClearView(figure.Position, clearance * figure.WorldScale.X, camera.Node.Position, DeltaTime);
        }
    }

    private void CenterOn(Coordinate location)
    {
        if (_center is null || _center.DistanceFromPoint(location) > RecenterDistance)
        {
            _center = location.Copy();
            _scenery?.CenterOn(location.latitude, location.longitude);
        }
    }

    private void ReportFirstLoad(StreetScenery scenery)
    {
        var awaited = scenery.Loading.ToHashSet();
        var total = awaited.Count;
        scenery.TileSettled += Count;
        Async.Wait(total == 0 ? 0 : PatienceSeconds).Done(() =>
        {
            scenery.TileSettled -= Count;
            awaited.ToList().ForEach(Count);
            InitializedPromise.TryResolve();
        });

        void Count(TileKey tile)
        {
            if (awaited.Remove(tile))
            {
                _mapLoadedPercentage.Dispatch((float)(total - awaited.Count) / total);
            }

            if (awaited.Count == 0)
            {
                InitializedPromise.TryResolve();
            }
        }
    }
}
