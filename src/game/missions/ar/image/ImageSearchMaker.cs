/*
 * Opens the image search for a mission and handles how it ends. SearchImage checks the gates and
 * the objective's description, shows the screen, and in its callback removes the screen before it
 * reports a find to the server or shows the camera popup. A cancelled search brings back the
 * buttons and the world and reports nothing.
 */
namespace Game.Missions;

/// <summary>Runs the objective of finding a real picture with the camera.</summary>
public sealed class ImageSearchMaker(
    AccesibleUI ui,
    bool near,
    ServerService server,
    MissionPopups popups,
    Mission mission,
    Action disableButtons,
    Action enableButtons,
    ObjectiveButtonsDecorator? objectives,
    AccessibleGO world3DGO)
    : ObjectiveMaker(ui, near, server, popups, mission, disableButtons, enableButtons, objectives, world3DGO)
{
    public void SearchImage()
    {
        if (!PassesGates())
        {
            return;
        }

        var objective = mission.missionObjectives.Find(each => each.key == nameof(ObjectiveType.search_image));
        if (objective?.Description<ARImageObjectiveDescription>() is not { } description)
        {
            // With nothing to look for, the search cannot start any more than without a camera.
            popups.ShowCameraErrorPopup();
            return;
        }

        // Both early returns lie above this call, so they leave without EnableButtons or
        // ShowWorld.
        BeginRun();
        var screen = new ARGameImageDecorator(PrefabFactory.InstantiateGO("argame_image/ARImageWorld"), description);
        screen.Show().Done(result =>
        {
            screen.HideAndDestroy();
            EnableButtons();
            if (result == ARImageResult.error)
            {
                popups.ShowCameraErrorPopup();
            }
            else if (result == ARImageResult.finished)
            {
                // The answer may come after the controls are gone, hence the check on ui.
                server.FoundARImage(mission.id).ThenIfAlive(ui, UpdateButtons);
            }

            ShowWorld();
        });
    }
}
