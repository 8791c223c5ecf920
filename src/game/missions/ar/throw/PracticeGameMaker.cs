/*
 * Starts the throw game in tutorial mode with a fixed stock, and turns its result into a call of
 * onWon, a camera popup or a plain return to the world. It calls no server, so recording the win
 * is left to the caller.
 */
namespace Game.Missions;

/// <summary>Runs the throw game for the tutorial, with items that cost the visitor nothing.</summary>
public sealed class PracticeGameMaker(
    AccesibleUI ui,
    MissionPopups popups,
    Action disableButtons,
    Action enableButtons,
    AccessibleGO world3DGO,
    AccesibleUI overRoot,
    AccesibleUI root) : ScreenMaker(ui, popups, disableButtons, enableButtons, world3DGO)
{
    /// <summary>
    /// Takes the place of the collected items; the hits needed still come from the setting that the
    /// real objective uses.
    /// </summary>
    private const int FreeItems = 100;

    public void TryToPlayARGame(string username, Action onWon)
    {
        BeginRun();
        var hits = Ambrivo.model.config.arGameConfig.itemsRequiredWhenObjective;
        var title = Ambrivo.model.GetText(Tfields.PLAY_OBJECTIVE).Value;
        var game = new ARGameDecorator(overRoot, root);
        game.StartGame(FreeItems, hits, title, username, isCapture: false, "", tutorialMode: true).Done(result =>
        {
            game.DisableGame();
            EnableButtons();
            // A loss without a camera error matches neither branch: the buttons work again and the
            // visitor can retry.
            if (result.Success)
            {
                onWon();
            }
            else if (result.CameraError)
            {
                popups.ShowCameraErrorPopup();
            }

            ShowWorld();
        });
    }
}
