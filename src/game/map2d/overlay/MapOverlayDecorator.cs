namespace Game.Map2D;

/// <summary>The layer over the tiles: it keeps markers, clusters and other elements on their places.</summary>
public sealed partial class MapOverlayDecorator
{
    private const string ClusterTemplate = "map2d/mission_group";

    // The markers are regrouped when the total zoom leaves this band around that of the last grouping.
    private const float RegroupBelow = 0.75f;
    private const float RegroupAbove = 1.5f;

    private readonly AccesibleUI ground;
    private readonly AccesibleUI ui;
    private readonly AccesibleUI uiOverLay;
    private readonly OverLayObjectGrouper grouper;
    private readonly List<MarkerZoomScale> orderedScales;
    private readonly ScreenCovers _covers;
    private readonly CoverWatch _watch;
    private LevelFrame _frame;
    private float gridScale;
    private MapVector displacementInPixels;
    private double previousTotalZoom;
    private bool maxZoom;
    private bool maxScale;
    private long _movedInFrame = -1;
    private bool _movedSinceLabels;

    /// <param name="ui">The area that it covers.</param>
    public MapOverlayDecorator(AccesibleUI ui, ILevelConfig levelConfig)
    {
        ground = ui.CreateLayer("ground");
        this.ui = ui.CreateLayer("back");
        uiOverLay = ui.CreateLayer("front");
        _frame = new LevelFrame(levelConfig, 0);
        grouper = new OverLayObjectGrouper(this.ui, ClusterTemplate);
        _covers = ScreenCovers.After(this.ui.SceneNode, followers: uiOverLay.SceneNode);
        _watch = uiOverLay.AddComponent<CoverWatch>();
        _watch.Covers = _covers;
        _watch.Holds = () => InMotion;
        _watch.OnChanged.Add(UpdateObjectsTexts);
        orderedScales = Ambrivo.model.config.map2DConfig.infoPointScales
            .OrderByDescending(scale => scale.zoomIncreaseCondition)
            .ToList();
    }

    /// <summary>How many times the labels have been worked out, each over every pair of pins on the screen.</summary>
    public int LabelPasses { get; private set; }

    /// <summary>Whether a finger is down, as in a drag, or the map has moved in this frame or the one before.</summary>
    private bool InMotion => InputState.Current.IsPointerDown || _movedInFrame >= FrameTime.Current.Frame - 1;

    /// <summary>The zoom has settled. Scale and displacement come with it, because they are in its pixels.</summary>
    public void SetMapZoom(int zoom, bool isMaxZoom, float scale, MapVector displacement)
    {
        (maxZoom, gridScale, displacementInPixels) = (isMaxZoom, scale, displacement);
        if (zoom != _frame.Zoom)
        {
            _frame = new LevelFrame(_frame.Level, zoom);
            RefreshFloor();
        }

        UpdateObjectsLocation();
        var totalZoom = scale * Math.Pow(2, zoom);
        if (totalZoom > RegroupAbove * previousTotalZoom || totalZoom < RegroupBelow * previousTotalZoom)
        {
            previousTotalZoom = totalZoom;
            UpdateGrouping();
        }
        else
        {
            UpdateObjectsScale();
            UpdateObjectsTexts();
        }
    }

    /// <summary>The scale during a pinch; the displacement that follows it moves the markers.</summary>
    public void SetMapScale(float scale) => gridScale = scale;

    public void SetMapScaleAndUpdateTexts(float scale, bool isMaxScale)
    {
        (gridScale, maxScale) = (scale, isMaxScale);
        UpdateObjectsTexts();
    }

    public void SetDisplacementInPixels(MapVector displacement)
    {
        _movedSinceLabels |= displacement != displacementInPixels;
        displacementInPixels = displacement;
        _movedInFrame = FrameTime.Current.Frame;
        UpdateObjectsLocation();
    }

    public void UpdateAfterMapMoved() => UpdateObjectsTexts();

    /// <summary>The finger has left the screen: the labels are worked out again if the map has moved since.</summary>
    public void UpdateAfterRelease()
    {
        if (_movedSinceLabels)
        {
            UpdateObjectsTexts();
        }
    }

    /// <summary>Shows another floor, and tells whether it did: not while the map is hidden.</summary>
    public bool UpdateFloor(ILevelConfig? level)
    {
        if (level is null || !ui.activeInHierarchy || level.floor == _frame.Level.floor)
        {
            return false;
        }

        Unselect();
        pointsInMapFloor.ForEach(entry => entry.Point.SetActive(false));
        _frame = new LevelFrame(level, _frame.Zoom);
        RefreshFloor();
        foreach (var (element, location) in otherOverlayUI)
        {
            element.SetActive(IsOnFloor(location));
        }

        UpdateObjectsLocation();
        UpdateGrouping();
        return true;
    }

    public void Unselect()
    {
        ClearTemporalPoints();
        pointsInMap.ForEach(point => point.UnSelect());
    }

    private bool IsOnFloor(MapLocation location) => location.altitude == _frame.Level.floor;

    private Vector2 OnView(MapVector pixels) => (pixels * gridScale - displacementInPixels).ToView();

    private Vector2 GetLocalCoordinateInPixels(MapLocation location) => OnView(_frame.ToPixels(location));

    private void Place(AccesibleUI element, MapLocation location) =>
        element.SceneNode.LocalPosition = new Vector3(GetLocalCoordinateInPixels(location), 0);

    private void UpdateObjectsLocation()
    {
        var screen = ui.LayoutRect.Area;
        foreach (var (point, pixels) in pointsInMapFloor)
        {
            point.Move(OnView(pixels), screen);
        }

        foreach (var (element, location) in groupedLocations.Concat(_leavingGroups).Concat(otherOverlayUI)
            .Concat(temporalPoints).Where(entry => IsOnFloor(entry.Value)))
        {
            Place(element, location);
        }

        RefreshTrackers();
    }
}
