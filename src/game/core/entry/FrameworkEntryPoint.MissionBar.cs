/*
 * Builds the bottom mission bar and ties its events to the markers: selecting or unselecting
 * drives the 3D points, and closing the bar unselects the 2D point.
 */
namespace Game.Core;

// The mission bar, and the markers that follow its selection.
public sealed partial class FrameworkEntryPoint
{
    private BottomMissionBar bottomMissionBar = null!;

    internal BottomMissionBar MissionBar => bottomMissionBar;

    private void InitializeMissionBar()
    {
        // Reads the proximity service, profile and login data now, so the start-up steps that set
        // them must have run.
        var factory = new GeneralMissionDecoratorFactory(
            _proximityService, sceneGO.World3D, _server, _overRoot, _root, playerProfile, loginData.playerId);
        bottomMissionBar = new BottomMissionBar(
            HUDGraphics.Child("ui_group"), _server, _map3DGesture, sceneGO.World3D, factory);
        bottomMissionBar.OnSelected.Add(mapPoints.SelectPoint3D);
        bottomMissionBar.OnUnSelected.Add(mapPoints.UnselectPoint3D);
        bottomMissionBar.onGoToMapPressed.Add(MissionSelectedFromMissionsList);
        bottomMissionBar.OnClosed.Add(mapPoints.UnselectPoint2D);
    }
}
