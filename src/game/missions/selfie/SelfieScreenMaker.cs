/*
 * Opens the selfie screen from a mission dialog and brings the dialog back afterwards. MakeSelfie
 * sends each result of Show to OnOpened, which either swaps the dialog for the screen or reports
 * the camera error and discards the screen. Once it is up, the screen's signals lead to OnLeft or
 * OnShared, which show the dialog first and destroy the screen after it has moved out.
 */
namespace Game.Missions;

/// <summary>Runs the selfie screen for a mission dialog, until the photo is shared or the visitor gives up.</summary>
public sealed class SelfieScreenMaker(
    AccesibleUI ui, MissionPopups popups, Action disableButtons, Action enableButtons, AccessibleGO world3DGO)
    : ScreenMaker(ui, popups, disableButtons, enableButtons, world3DGO)
{
    /// <param name="onShared">Runs when the screen has gone, with the dialog's controls still off.</param>
    public void MakeSelfie(PlayerProfile player, string frameTitle, Action onShared)
    {
        BeginRun();
        var isMale = player.gender == nameof(Gender.MALE);
        var screen = new SelfieObjectiveDecorator(CreateScreen("mission/selfie_dialog"), isMale, frameTitle);
        // A camera that does not start resolves with false, and a rejected promise is handled as
        // the same failure.
        screen.Show(Ambrivo.model.GetText(Tfields.SELFIE_INSTRUCTIONS).Value).Done(
            isUp => OnOpened(screen, isUp, onShared), _ => OnOpened(screen, isUp: false, onShared));
    }

    private void OnOpened(SelfieObjectiveDecorator screen, bool isUp, Action onShared)
    {
        if (isUp)
        {
            HideDialog();
            screen.OnPressedBack.Add(() => OnLeft(screen));
            screen.OnImageShared.Add(() => OnShared(screen, onShared));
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

    private void OnShared(SelfieObjectiveDecorator screen, Action onShared)
    {
        ShowDialog();
        // Finally also runs when Hide is rejected, so onShared is still called.
        screen.Hide().Finally(() =>
        {
            screen.Ui().Destroy();
            onShared();
        });
    }
}
