namespace Game.Map2D;

// The missions' markers: their order, clusters, size and labels.
public sealed partial class MapOverlayDecorator
{
    /// <summary>By then every marker of a grouping has appeared.</summary>
    private const float GroupingSeconds = TRANSITION_TIME.short_period + 0.1f;

    private readonly Dictionary<AccesibleUI, MapLocation> _leavingGroups = new(ReferenceEqualityComparer.Instance);

    /// <summary>In marker order: the first is drawn on top, and takes a tap that several could.</summary>
    private List<Point2D> pointsInMap = [];
    private List<(Point2D Point, MapVector Pixels)> pointsInMapFloor = [];
    private Dictionary<AccesibleUI, MapLocation> groupedLocations = [];
    private bool grouperEnabled = true;

    /// <summary>The holders of the clusters, with their places.</summary>
    public IReadOnlyDictionary<AccesibleUI, MapLocation> GetGroups() => groupedLocations;

    /// <summary>The markers of the floor, in marker order.</summary>
    public IReadOnlyList<Point2D> GetPoints() => pointsInMapFloor.ConvertAll(entry => entry.Point);

    public void AddPointInMap(Point2D point) => AddPointInMap([point]);

    public void AddPointInMap(IEnumerable<Point2D> points)
    {
        pointsInMap =
        [
            .. pointsInMap.Union(points)
                .OrderByDescending(point => point.Priority)
                .ThenBy(point => point.Location.latitude),
        ];
        foreach (var point in Enumerable.Reverse(pointsInMap))
        {
            point.PointUi.SceneNode.SetParent(ui.SceneNode, keepWorldPlacement: false);
            point.LayMarkOn(ground);
        }

        RefreshFloor();
        UpdateObjectsLocation();
        UpdateObjectsScale();
        UpdateGrouping();
    }

    /// <summary>Forgets every marker, and hides those that are not about to be added again.</summary>
    public void ClearNotIncludedPoints(IEnumerable<Point2D> included)
    {
        foreach (var point in pointsInMap.Except(included))
        {
            point.SetActive(false);
        }

        (pointsInMap, pointsInMapFloor) = ([], []);
    }

    public void GrouperEnabled(bool enabled) => grouperEnabled = enabled;

    public void UpdateGrouping()
    {
        if (grouperEnabled)
        {
            GroupObjects();
        }
    }

    private void GroupObjects()
    {
        foreach (var (holder, location) in groupedLocations)
        {
            FadeOut(holder, location);
        }

        groupedLocations = grouper.AttemptToGroup(GetPoints(), maxZoom, ui.LayoutRect.Size);
        UpdateObjectsScale();
        UpdateObjectsLocation();
        UpdateObjectsTexts();

        // Only markers that are shown can be in one another's way.
        ui.After(GroupingSeconds).Done(UpdateObjectsTexts);
    }

    private void FadeOut(AccesibleUI holder, MapLocation location)
    {
        _leavingGroups[holder] = location;
        Async.Wait(OverLayObjectGrouper.RandomDelay()).Then(() => GUIAnimGroup.Create(holder).MoveAllOut()).Done(() =>
        {
            _leavingGroups.Remove(holder);
            holder.Destroy();
        });
    }

    /// <summary>Picks the markers of the floor, and projects them once for the zoom.</summary>
    private void RefreshFloor()
    {
        pointsInMapFloor = pointsInMap
            .Where(point => IsOnFloor(point.Location))
            .Select(point => (point, _frame.ToPixels(point.Location)))
            .ToList();
        pointsInMapFloor.ForEach(entry => entry.Point.UpdateVisibilityZoom(_frame.Zoom));
    }

    private void UpdateObjectsScale()
    {
        if (orderedScales.Count == 0)
        {
            return;
        }

        var increase = _frame.Zoom - _frame.Level.minZoom;
        var scale = increase >= 1 ? orderedScales.Find(entry => entry.zoomIncreaseCondition <= increase) : null;
        scale ??= orderedScales[^1].zoomIncreaseCondition == 0 ? orderedScales[^1] : null;
        pointsInMapFloor.ForEach(entry => entry.Point.SetSize(scale?.size ?? nameof(MarkerSize.medium)));
    }

    /// <summary>Of markers that cover each other, only the lowest on the screen keeps its label.</summary>
    private void UpdateObjectsTexts()
    {
        LabelPasses++;
        _movedSinceLabels = false;
        if (maxZoom && maxScale)
        {
            pointsInMapFloor.ForEach(entry => entry.Point.SetOverlapped(false));
            GiveWayToCovers(pointsInMapFloor.Select(entry => entry.Point));
            return;
        }

        var candidates = GetPoints()
            .Where(point => point.inScreen && (point.Visible || point.activating) && point.IsActive())
            .OrderBy(point => point.Position.Y)
            .ToList();
        foreach (var (index, point) in candidates.Index())
        {
            point.SetOverlapped(candidates.Take(index).Any(lower => lower.IsOverlappedBy(point)));
        }

        GiveWayToCovers(candidates);
    }

    /// <summary>Hides the labels that anything drawn over the markers would cut, or whose pins it hides.</summary>
    private void GiveWayToCovers(IEnumerable<Point2D> points)
    {
        _covers.Refresh();
        _watch.Seen();
        foreach (var point in points.Where(point => point.HasText() && !point.Overlapped))
        {
            if (_covers.Cut(point.LabelOnScreen()) || _covers.Hides(point.HeadOnScreen()))
            {
                point.SetOverlapped(true);
            }
        }
    }
}
