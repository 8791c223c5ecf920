namespace Game.Map2D;

/// <summary>The 2D map as one view: a floor's tiles, the markers over them, and the gestures on both.</summary>
public sealed partial class Map2DDecorator : IDisposable
{
    internal const string ErrorTag = "MAP2D_ERROR";

    private const float FloorChangeSeconds = 1;
    private const float SmoothMoveSeconds = 1;

    private readonly AccesibleUI ui;
    private readonly IMapConfig config;
    private readonly TileServiceConfig requestConfig;
    private readonly TexturePool pool;
    private readonly Vector2 canvasSize;
    private readonly AccesibleUI gridUI;
    private readonly Signal _onMapClicked = new();
    private ILevelConfig _level;
    private Func<CoveredEdges>? _covered;

    /// <param name="ui">The map area.</param>
    public Map2DDecorator(AccesibleUI ui, Map2DDecoratorConfig config, int initialFloor)
    {
        (this.ui, this.config, requestConfig) = (ui, config.MapConfig, config.tileServiceConfig);
        var level = LevelOf(initialFloor);
        _level = level ?? this.config.Levels()[0];
        Floor = level is null ? _level.floor : initialFloor;
        canvasSize = ui.LayoutRect.Size;
        pool = new TexturePool(this.config.TileSize, this.config.TileSize);

        gridUI = ui.CreateLayer("gridUI");
        if (Ambrivo.model.config.map2DConfig.mapStyle.StartsWith("streets", StringComparison.Ordinal))
        {
            PrefabFactory.Instantiate("map2d/map2D_white_tone", ui.CreateLayer("whitetone"));
        }

        Overlay = new MapOverlayDecorator(ui.CreateLayer("overlay"), _level);
        ShowFirstGrid();
        ListenToGestures();
    }

    public MapOverlayDecorator Overlay { get; }

    /// <summary>A tap on the map that hit no marker.</summary>
    public ISignal OnMapClicked => _onMapClicked;

    public int Floor { get; private set; }

    public ILevelConfig floorConfig() => _level;

    public void UpdateOverlay() => Overlay.UpdateGrouping();

    /// <summary>Lets every grid, this one and those to come, go as far past the plan as bars cover the map.</summary>
    public void KeepClearOf(Func<CoveredEdges> covered)
    {
        _covered = covered;
        currentGrid.Covered = covered;
    }

    /// <summary>Gives the overlay a floor change that it missed while hidden; true if there was one.</summary>
    public bool UpdateOverlayFloor() => Overlay.UpdateFloor(_level);

    public void UnSelectEverything() => Overlay.Unselect();

    /// <summary>Tells the keys which way the map faces on the ground while it is shown.</summary>
    public void FaceScreen(bool shown)
    {
        // Map pixels are the earth's turned by the plan's rotation, with y to the south.
        var right = MapUtils.Rotate(new MapVector(1, 0), -_level.mapToEarthRotation);
        ScreenHeading.Right = shown ? new Vector2((float)right.X, (float)-right.Y) : null;
    }

    /// <summary>A floor that has no level is reported, and the one shown stays.</summary>
    public void SetFloor(int floor)
    {
        if (floor != Floor && LevelOf(floor) is { } level)
        {
            (Floor, _level) = (floor, level);
            if (ScreenHeading.Right is not null)
            {
                FaceScreen(shown: true);
            }

            UpdateGrid(currentGrid.CurrentScale(), floorChanged: true);
            UpdateOverlayFloor();
        }
    }

    public void MaxZoomAndGoToLocation(Location location) => MaxZoomAndGoToLocation(new MapLocation(location));

    public void MaxZoomAndGoToLocation(MapLocation location) => OnFloorOf(location).Done(() =>
    {
        StopWheel();
        Overlay.GrouperEnabled(false);
        currentGrid.IncreaseZoomToMax();
        currentGrid.GoToLocation(location);
        Overlay.GrouperEnabled(true);
        UpdateOverlay();
    });

    /// <summary>Glides to a location at the level's default zoom.</summary>
    public Promise GoToLocationSmoothly(MapLocation location) => OnFloorOf(location).Then(() => Glide(
        location, SmoothMoveSeconds, MathF.Pow(2, _level.defaultZoom - currentZoom) / currentGrid.CurrentScale()));

    public void Dispose()
    {
        StopWheel();
        currentGridHolder.Destroy();
        currentGrid.Destroy();
        pool.Dispose();
    }

    private ILevelConfig? LevelOf(int floor)
    {
        var level = config.GetLevel(floor);
        if (level is null)
        {
            CrashReporter.reporter.ReportError(ErrorTag, $"Not Map2D Config found for floor {floor}");
        }

        return level;
    }

    private Promise OnFloorOf(MapLocation location)
    {
        if (location.Floor == Floor)
        {
            return Promise.Resolved();
        }

        SetFloor(location.Floor);
        return ui.After(FloorChangeSeconds);
    }
}
