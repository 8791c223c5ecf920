/*
 * Keeps the elements that lie in front of the missions' markers at their places and on their
 * floors. Permanent and temporary elements are each paired with a location, which
 * UpdateObjectsLocation reads again whenever the map moves or scales. Edge indicators are
 * refreshed after each placing.
 */
namespace Game.Map2D;

// What lies over the markers: the player, the edge indicator and temporary markers.
public sealed partial class MapOverlayDecorator
{
    private readonly Dictionary<AccesibleUI, MapLocation> otherOverlayUI = [];
    private readonly Dictionary<AccesibleUI, MapLocation> temporalPoints = [];
    private readonly Dictionary<AccesibleUI, Map2dTracker> trackers = [];
    /// <param name="indicator">Shows on the edge of the map while the element is beyond it.</param>
    public void AddOtherUIElement(AccesibleUI element, MapLocation location, AccesibleUI? indicator = null)
    {
        uiOverLay.AddChild(element);
        if (indicator is not null)
        {
            uiOverLay.AddChild(indicator);
            // Registered before the location is set, because SetOtherUIElementLocation ends in
            // RefreshTrackers, which then brings the new indicator up to date at once.
            trackers[element] = new Map2dTracker(indicator, element, uiOverLay.LayoutRect.Area);
        }

        SetOtherUIElementLocation(element, location);
    }

    public void SetOtherUIElementLocation(AccesibleUI element, MapLocation location)
    {
        otherOverlayUI[element] = location;
        element.SetActive(IsOnFloor(location));
        Place(element, location);
        RefreshTrackers();
    }

    /// <summary>A marker for another floor is not added.</summary>
    public void AddTemporalPointInMap(AccesibleUI marker, MapLocation location)
    {
        if (IsOnFloor(location))
        {
            temporalPoints[marker] = location;
            uiOverLay.AddChild(marker);
            // The first sibling is drawn first, so the marker lies beneath the player and the
            // indicators.
            marker.SetSiblingIndex(0);
            Place(marker, location);
        }
    }

    public void ClearTemporalPoints()
    {
        foreach (var marker in temporalPoints.Keys)
        {
            marker.Destroy();
        }

        // Without this, the next UpdateObjectsLocation would try to place destroyed markers.
        temporalPoints.Clear();
    }

    private void RefreshTrackers()
    {
        foreach (var (element, tracker) in trackers)
        {
            if (IsOnFloor(otherOverlayUI[element]))
            {
                tracker.Refresh();
            }
            else
            {
                tracker.SetActive(false);
            }
        }
    }
}
