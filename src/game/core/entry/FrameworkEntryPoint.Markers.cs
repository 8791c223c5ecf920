/*
 * Gives each listed mission a 3D marker in the world and a 2D one for the map, both kept in
 * mapPoints under the mission's id. InitializeMarkers creates them and subscribes to proximity,
 * and StartMarkers sets them going when play begins. A press on either marker ends in
 * OnMarkerPressed, which checks in if it can and then opens the mission bar. Approaching or
 * leaving a mission starts or stops its 3D animation and adjusts the bar if that mission is
 * selected.
 */
namespace Game.Core;

// The two markers of each mission, and the check-in that a press on one of them makes.
public sealed partial class FrameworkEntryPoint
{
    private const float GreetingDelaySeconds = 1;

    private readonly MapPoints<Point2D, Point3D> mapPoints = new();
    private PointsRenderEnabler _pointRender = null!;
    /// <summary>
    /// Created on first use; stays null with the touchscreen provider, where no popup is shown.
    /// </summary>
    private ComingSoonPopup? comingSoonPopup;

    internal MapPoints<Point2D, Point3D> Markers => mapPoints;

    /// <summary>
    /// The first matching case wins: a mission with both objectives and events gets missions_3D,
    /// and a custom marker that loads beats both.
    /// </summary>
    private static string MarkerTemplate(Mission mission) => "map3d/" + mission switch
    {
        { customPrefab.Length: > 0 } when HasCustomMarker(mission) => mission.customPrefab,
        _ when Ambrivo.model.HasObjectives(mission.id) => "missions_3D",
        _ when Ambrivo.model.HasEvents(mission.id) => "event_3D",
        _ when Ambrivo.model.hasMissionContent(mission) => "POI_point_3D",
        _ => "info_point01",
    };

    // The bundle that holds it may have failed to arrive, and the game starts without it.
    private static bool HasCustomMarker(Mission mission)
    {
        var exists = PrefabFactory.Load<Template>($"map3d/{mission.customPrefab}") is not null;
        if (!exists)
        {
            Log.Warning($"Mission '{mission.id}' asks for the marker '{mission.customPrefab}', which is missing.");
        }

        // A false result lets the switch fall through to the standard markers.
        return exists;
    }

    private void InitializeMarkers()
    {
        foreach (var mission in Ambrivo.model.MissionsList())
        {
            InitializeMissionIn3DWorld(mission);
            InitializeMissionIn2DWorld(mission);
        }

        _proximityService.OnApproachedToMission.Add(OnApproached);
        _proximityService.OnGotFarAwayFromMission.Add(OnLeft);
        _locationProvider.OnOriginSet.Add(_ => PlaceWorldAgain());
        Broadcaster.AddListener(nameof(GameEvents.WORLD3D_REACTIVATED), AnimateMarkersInRadius);
    }

    private void InitializeMissionIn3DWorld(Mission mission)
    {
        var root = PrefabFactory.InstantiateGO(MarkerTemplate(mission), sceneGO.World3D);
        // The same test as in MarkerTemplate, but here a mission with a custom marker and
        // objectives also becomes a MissionPoint3D.
        var marker = Ambrivo.model.HasObjectives(mission.id)
            ? new MissionPoint3D(root, mission.id)
            : new Point3D(root, mission.id);
        marker.Place();
        // Scale zero makes the new marker invisible at first.
        root.SceneNode.LocalScale = Vector3.Zero;
        mapPoints.AddPoint3D(mission.id, marker);
        // Passes on this marker's own switches, so that a check-in blocks presses on it alone.
        marker.OnPressed.Add(() =>
            OnMarkerPressed(mission, fromMap3D: true, marker.DisableOnPressedEvent, marker.EnableOnPressedEvent));
    }

    private void InitializeMissionIn2DWorld(Mission mission)
    {
        // Made without a parent; the map receives the markers later, through GetListOf2DPoints.
        var view = PrefabFactory.Instantiate("map2d/missions");
        view.SetActive("action_zone", false);
        view.SetActive(false);
        var marker = new Point2D(
            view,
            mission.id,
            mission.type,
            new MapLocation(mission.location),
            mission.image2D,
            mission.priority,
            mission.minMap2DZoomVisible);
        mapPoints.AddPoint2D(mission.id, marker);
        marker.OnPressedSignal.Add(_ =>
            OnMarkerPressed(mission, fromMap3D: false, marker.DisableOnPressedEvent, marker.EnableOnPressedEvent));
        marker.OnSelectedSignal.Add(_ => mapPoints.UnselectPoints2D());
    }

    private void InitializeMarkerVisibility() => _pointRender = new PointsRenderEnabler(
        mapPoints.GetListOf3DPoints(),
        sceneGO.MainCamera,
        _server,
        bottomMissionBar,
        _proximityService,
        _locationProvider,
        locationBounder);

    private void TemporalChangesCallbacks() => _temporalService.OnTemporalMissionStatusChanged.Add(mapPoints.Update);

    private void InitializeFakeMissions() => world3DPrefabs?.InitializeFakeMissions(ShowComingSoonPopup);

    private void ShowComingSoonPopup()
    {
        if (comingSoonPopup is null && Config.locationProviderType != nameof(LocationProviders.touchscreen))
        {
            comingSoonPopup = new ComingSoonPopup(PrefabFactory.Instantiate("popups/popup_coming_soon", _root));
            comingSoonPopup.OnButtonPressed.Add(comingSoonPopup.Hide);
        }

        comingSoonPopup?.Show();
    }

    private void OnMarkerPressed(Mission mission, bool fromMap3D, Action disablePress, Action enablePress)
    {
        // A check-in needs both the visitor within the mission's radius and a check-in objective
        // that can be done. Otherwise the bar just opens.
        if (!_proximityService.InsideMissionRadius(mission)
            || !Ambrivo.model.CanBeDoneObjectiveOfType(nameof(ObjectiveType.check_in), mission.id))
        {
            bottomMissionBar.ShowMission(mission, justCheckedIn: false, fromMap3D);
            return;
        }

        // Presses stay off until the server answers, so a second tap on this marker cannot send
        // the check-in again; success and failure both turn them on again in Show.
        disablePress();
        _server.DoCheckIn(mission.id).Done(_ => Show(justCheckedIn: true), _ => Show(justCheckedIn: false));

        void Show(bool justCheckedIn)
        {
            enablePress();
            bottomMissionBar.ShowMission(mission, justCheckedIn, fromMap3D);
        }
    }

    /// <summary>
    /// Closes the selected mission's bar on the way in, whereas OnLeft keeps it open and locks its
    /// objectives.
    /// </summary>
    private void OnApproached(Mission mission)
    {
        mapPoints.GetPoint3D(mission.id)?.StartAnimation();
        if (mission.Equals(bottomMissionBar.SelectedMission))
        {
            bottomMissionBar.Close();
        }
    }

    private void OnLeft(Mission mission)
    {
        mapPoints.GetPoint3D(mission.id)?.StopAnimation();
        if (mission.Equals(bottomMissionBar.SelectedMission))
        {
            bottomMissionBar.LockObjectives();
        }
    }

    /// <summary>
    /// Markers without a mission are left out.
    /// </summary>
    private List<Point3D> MarkersInRadius() => mapPoints.GetListOf3DPoints()
        .FindAll(marker => marker.Mission is { } mission && _proximityService.InsideMissionRadius(mission));

    private void AnimateMarkersInRadius() => MarkersInRadius().ForEach(marker => marker.StartAnimation());

    /// <summary>Brings the markers to life at the start of play.</summary>
    private void StartMarkers()
    {
        mapPoints.UpdateAll();
        _pointRender.Active = true;
        // The radius is tested after the delay, so a visitor who moves into range during that
        // second is greeted too.
        Async.Wait(GreetingDelaySeconds).Done(() => MarkersInRadius().ForEach(Greet));
        sceneGO.SkyColliders.Children()
            .ForEach(sky => sky.AddOnClickOrTap(bottomMissionBar.Close, defaultSound: false));

        static void Greet(Point3D marker)
        {
            marker.StartAnimation();
            // Vibrates only where an objective is left to do; the animation starts either way.
            if (marker.MissionId is { } id && Ambrivo.model.HasObjectives(id) && !Ambrivo.model.AllObjectivesDone(id))
            {
                vibrate();
            }
        }
    }

    /// <summary>The world's origin has moved, as it does with the first satellite fix.</summary>
    private void PlaceWorldAgain()
    {
        // Place is called again on the existing markers, so their handlers and ids stay as they
        // were.
        mapPoints.GetListOf3DPoints().ForEach(marker => marker.Place());
        _collectable3DCreator.PlaceAgain();
    }
}
