namespace Game.Map2D;

/// <summary>One zoom of one level: the tiles around the view, in a holder that it moves and scales.</summary>
public sealed partial class MapGrid
{
    private readonly SignalR<float> _onScaleChanged = new();
    private readonly SignalR<float> _onScaleIsBeingChanged = new();
    private readonly SignalR<MapVector> _onDisplacementChanged = new();
    private readonly Signal _onGridClicked = new();
    private readonly Signal _onDisplacementFinished = new();

    private readonly TileServiceConfig _tileService;
    private readonly int tileSize;
    private readonly TexturePool pool;
    private readonly AccesibleUI parent;
    private readonly float minScale;
    private readonly float maxScale;
    private readonly Vector2 placeholderSizeInPixels;
    private readonly LevelFrame _frame;
    private readonly PixelArea? _reach;

    // Missions or a start that lie outside the bounds, which the view may still go as far as to show.
    private readonly PixelArea? _sights;
    private readonly MapVector mapCenterPointDisplacementUnscaled;
    private readonly MapInertiaCollaborator _inertia;

    // Tiles are placed from this one, so that their positions stay small enough for single precision.
    private readonly TileCoordinate centerTile;

    private float _scale;
    private bool destroyed;

    /// <param name="parent">The holder of the tiles.</param>
    /// <param name="placeholderSizeInPixels">The size of the visible map area.</param>
    /// <param name="UIZoom">The scale that it starts at.</param>
    public MapGrid(
        TileServiceConfig tileService, int tileSize, TexturePool pool, int zoom, AccesibleUI parent,
        MapLocation centerGridLocation, MapLocation gameAreaCenterLocation, float minScale, float maxScale,
        ILevelConfig levelConfig, Vector2 placeholderSizeInPixels, float UIZoom)
    {
        (_tileService, this.tileSize, this.pool, this.parent) = (tileService, tileSize, pool, parent);
        (this.minScale, this.maxScale, _scale) = (minScale, maxScale, UIZoom);
        this.placeholderSizeInPixels = placeholderSizeInPixels;
        _frame = new LevelFrame(levelConfig, zoom);
        _reach = _frame.Reach(Ambrivo.model.config.mapBounds, tileSize);
        _sights = MapReach.PlacesOutside(Ambrivo.model) is { Count: > 0 } sights
            ? PixelArea.Around([.. sights.Select(_frame.ToPixels)])
            : null;
        mapCenterPointDisplacementUnscaled = _frame.ToPixels(gameAreaCenterLocation);
        var centerPointDisplacementUnscaled = _frame.ToPixels(centerGridLocation);
        var (x, y) = centerPointDisplacementUnscaled / tileSize;
        centerTile = new TileCoordinate((int)x, (int)y);
        _inertia = new MapInertiaCollaborator(
            DisplaceAndUpdate, _onDragFinished, _onMapTapped, _onDisplacementFinished);
        GoToLocation(centerGridLocation);
    }

    /// <summary>Carries the scale at the end of a pinch or an animated zoom.</summary>
    public ISignalR<float> OnScaleChanged => _onScaleChanged;

    public ISignalR<float> OnScaleIsBeingChanged => _onScaleIsBeingChanged;

    public ISignalR<MapVector> OnDisplacementChanged => _onDisplacementChanged;

    public ISignal OnGridClicked => _onGridClicked;

    /// <summary>A drag or a fling has ended.</summary>
    public ISignal OnDisplacementFinished => _onDisplacementFinished;

    public int Zoom => _frame.Zoom;

    /// <summary>
    /// The bars over the map's edges: the view may go as far past the plan as they reach, so that every part of it
    /// can be brought between them.
    /// </summary>
    public Func<CoveredEdges>? Covered { get; set; }

    /// <summary>From the level's centre to the middle of the view, in pixels multiplied by the scale.</summary>
    public MapVector DisplacementInPixels { get; set; }

    public float CurrentScale() => _scale;

    public float EffectiveSizeTileX() => tileSize * _scale;

    public float EffectiveSizeTileY() => tileSize * _scale;

    public MapLocation GetCurrentCenterLocation() => _frame.ToLocation(DisplacementInPixels / _scale);

    /// <summary>The unscaled pixels from the middle of the view to a location.</summary>
    public MapVector CalculateDisplacementInPixels(MapLocation location) =>
        _frame.ToPixels(location) - DisplacementInPixels / _scale;

    public void GoToLocation(MapLocation location) =>
        DisplaceAndUpdate(CalculateDisplacementInPixels(location) * _scale);

    public void Displace(MapVector amount) => MoveTo(DisplacementInPixels + amount);

    public void DisplaceAndUpdate(MapVector amount)
    {
        Displace(amount);
        UpdateGrid();
    }

    /// <summary>Stops moving and signalling; the tiles stay, under those of the grid that takes over.</summary>
    public void Retire()
    {
        StopMoving();
        _onScaleChanged.RemoveAllEvents();
        _onScaleIsBeingChanged.RemoveAllEvents();
        _onDisplacementChanged.RemoveAllEvents();
        _onDisplacementFinished.RemoveAllEvents();
    }

    /// <summary>Shows the same places at the same size as another grid, whatever its own limits.</summary>
    public void Follow(MapGrid leader)
    {
        _scale = leader._scale * MathF.Pow(2, leader.Zoom - Zoom);
        DisplacementInPixels = _frame.ToPixels(leader.GetCurrentCenterLocation()) * _scale;
        PlaceHolder();
    }

    public void Destroy()
    {
        destroyed = true;
        Retire();
        currentTiles.ToList().ForEach(FreeTile);
        InitPromise.TryReject(new InvalidOperationException("destroyed before initialization"));
    }

    private void MoveTo(MapVector displacement)
    {
        DisplacementInPixels = AdjustDisplacementInsideMargins(displacement);
        PlaceHolder();
        _onDisplacementChanged.Dispatch(DisplacementInPixels);
    }

    private MapVector AdjustDisplacementInsideMargins(MapVector displacement)
    {
        var viewSize = new MapVector(placeholderSizeInPixels.X, placeholderSizeInPixels.Y) / _scale;
        var covered = Covered?.Invoke() ?? default;
        return _reach?.Beyond(covered.Top / _scale, covered.Bottom / _scale)
            .Confine(displacement / _scale, viewSize, mapCenterPointDisplacementUnscaled, _sights) * _scale
            ?? displacement;
    }

    private void PlaceHolder()
    {
        parent.SceneNode.LocalScale = new Vector3(_scale, _scale, 1);
        parent.SceneNode.LocalPosition = new Vector3(OnView(centerTile), 0);
        currentTiles.ForEach(CheckActive);
    }

    /// <summary>From the middle of the view to the middle of a tile.</summary>
    private Vector2 OnView(TileCoordinate tile) =>
        (new MapVector(tile.X, tile.Y) * tileSize * _scale - DisplacementInPixels).ToView();
}
