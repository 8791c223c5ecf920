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
    public void MakeSelfie()
    {
        if (!PassesGates())
        {
            return;
        }

        BeginRun();
        var isMale = playerProfile.gender == nameof(Gender.MALE);
        var screen = new SelfieObjectiveDecorator(CreateScreen("mission/selfie_dialog"), isMale, playerProfile.name);
        screen.Show(Ambrivo.model.GetText(Tfields.SELFIE_INSTRUCTIONS).Value).Done(
            isUp => OnOpened(screen, isUp), _ => OnOpened(screen, isUp: false));
    }

    private void OnOpened(SelfieObjectiveDecorator screen, bool isUp)
    {
        if (isUp)
        {
            HideDialog();
            screen.OnPressedBack.Add(() => OnLeft(screen));
            screen.OnImageShared.Add(() => OnShared(screen));
        }
        else
        {
            AnalyticsService.EVENT_ERROR_CAMERA_SELFIE.Send();
            ShowDialog();
            popups.ShowCameraErrorPopup();
            screen.Ui().Destroy();
            EnableButtons();
        }

        ShowWorld();
    }

    private void OnLeft(SelfieObjectiveDecorator screen)
    {
        ShowDialog();
        EnableButtons();
        screen.Hide().Done(screen.Ui().Destroy);
    }

    private void OnShared(SelfieObjectiveDecorator screen)
    {
        ShowDialog();
        screen.Hide().Finally(() =>
        {
            screen.Ui().Destroy();
            server.SelfieDone(mission.id).Finally(EnableButtons).ThenIfAlive(ui, UpdateButtons);
        });
    }
}
