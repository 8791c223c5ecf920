/*
 * Checks the objective's gates, then leaves the photo to SelfieScreenMaker and gives it Report as
 * the callback. Report tells the server that the selfie is done and updates the buttons.
 */
namespace Game.Missions;

/// <summary>Runs the selfie objective, which counts once the photo has been to the share sheet.</summary>
public sealed class SelfieMaker(
    AccesibleUI ui,
    bool near,
    ServerService server,
    MissionPopups popups,
    Mission mission,
    Action disableButtons,
    Action enableButtons,
    ObjectiveButtonsDecorator? objectives,
    AccessibleGO world3DGO,
    PlayerProfile playerProfile)
    : ObjectiveMaker(ui, near, server, popups, mission, disableButtons, enableButtons, objectives, world3DGO)
{
    private readonly PlayerProfile _playerProfile = playerProfile;
    private readonly SelfieScreenMaker _screen = new(ui, popups, disableButtons, enableButtons, world3DGO);

    public void MakeSelfie()
    {
        if (PassesGates())
        {
            _screen.MakeSelfie(_playerProfile, frameTitle: _playerProfile.name, Report);
        }
    }

    /// <summary>
    /// The buttons are enabled even if the request fails; UpdateButtons needs a success and a
    /// dialog that still exists.
    /// </summary>
    private void Report() => server.SelfieDone(mission.id).Finally(EnableButtons).ThenIfAlive(ui, UpdateButtons);
}
