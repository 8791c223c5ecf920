/*
 * Builds the 2D map inside a holder made earlier and lets other screens jump to a mission or point
 * on it. InitializeGlobal2DMap needs the markers and the HUD to exist. Both methods that show an
 * item first switch the bottom bar to map mode and then ask the map for it.
 */
namespace Game.Core;

// The 2D map, and the requests of other screens to show something on it.
public sealed partial class FrameworkEntryPoint
{
    private Global2DMapDecorator _global2DMap = null!;
    private MapInterfaceDecorator mapInterfaceDecorator = null!;
    private Animator AC_filterDropDown = null!;

    internal Global2DMapDecorator MapScreen => _global2DMap;

    private void InitializeGlobal2DMap(AccesibleUI map2DHolder, AccesibleUI myPositionButton)
    {
        mapInterfaceDecorator = new MapInterfaceDecorator(HUDGraphics, _root);
        _global2DMap = new Global2DMapDecorator(
            map2DHolder, myPositionButton, mapPoints.GetListOf2DPoints(), MissionFilters.ForMap(_server),
            _proximityService, Map2DDecoratorConfig.Of(Config), _overRoot);
        _global2DMap.LeaveRoomFor(HUDBottomButtons);
        _global2DMap.SetActive(false, false);
        // A tap on the map itself clears the selection and closes the mission bar with it.
        _global2DMap.OnMapClicked().Add(() =>
        {
            mapPoints.UnselectPoints2D();
            bottomMissionBar.Close();
        });
        // This child appears when the map decorator fills the holder, so it cannot be looked up
        // earlier.
        var mapView = map2DHolder.Child("Map2D(Clone)");
        mapWarningDecorator = CreateWarningBanner(mapView.Child("warning_placeholder"));
        AC_filterDropDown = mapView.Child<Animator>("Overlayer");
    }

    private void MissionSelectedFromMissionsList(string missionId)
    {
        HUDBottomButtonsCollab.OpenMapMode(true);
        _global2DMap.SelectMission(Ambrivo.model.GetMission(missionId), new DefaultFilter());
    }

    private void ShowTemporalPoint(BasePoint2D point)
    {
        HUDBottomButtonsCollab.OpenMapMode(true);
        _global2DMap.ShowTemporalPoint(point, new DefaultFilter());
    }
}
