/*
 * Checks the gates for the number of hits, then passes the collected items to a new
 * ARGameDecorator and waits for its one result. When it comes, the game is taken down, the world
 * is shown and the buttons work again before the outcome is looked at. A loss is settled here,
 * while a win as a capture or as an objective first goes to the server and is settled when that
 * answers. All three outcomes end in the same deduction of spent items.
 */
namespace Game.Missions;

/// <summary>Runs the throw game, as an objective or as a capture, and takes the items that were thrown.</summary>
public sealed class ARGameMaker(
    AccesibleUI ui,
    bool near,
    ServerService server,
    string username,
    string userId,
    MissionPopups popups,
    Mission mission,
    Action disableButtons,
    Action enableButtons,
    ObjectiveButtonsDecorator? objectives,
    AccessibleGO world3DGO,
    AccesibleUI overRoot,
    AccesibleUI root)
    : ObjectiveMaker(ui, near, server, popups, mission, disableButtons, enableButtons, objectives, world3DGO)
{
    private readonly AccesibleUI content = ui.Child("mission_content/content_internal");

    /// <param name="petardosLife">The hits that win, and so the items that the visitor must bring.</param>
    /// <param name="previousCaptor">The name on the medal of a capture.</param>
    public void TryToPlayARGame(int petardosLife, string gameTitle, bool captureMode, string previousCaptor)
    {
        if (!PassesGates(petardosLife))
        {
            return;
        }

        BeginRun();
        var game = new ARGameDecorator(overRoot, root);
        var items = Ambrivo.model.GetCollectedItems();
        game.StartGame(items, petardosLife, gameTitle, username, captureMode, previousCaptor, tutorialMode: false)
            .Done(result =>
            {
                game.DisableGame();
                ShowWorld();
                EnableButtons();
                if (!result.Success)
                {
                    OnGameLost(result);
                }
                else if (captureMode)
                {
                    OnMissionCaptured(previousCaptor, result);
                }
                else
                {
                    OnGamePlayed(result);
                }
            });
    }

    /// <summary>
    /// The deduction waits for the server to record the game, and the buttons are refreshed only if
    /// the dialog is still there by then.
    /// </summary>
    public void OnGamePlayed(ARGameResult result) => server.PlayedPyrelleGame(mission.id).Done(() =>
    {
        TakeSpentItems(result);
        ui.IfAlive(UpdateButtons);
    });

    public void OnMissionCaptured(string previousCaptor, ARGameResult result) =>
        server.Capture(mission.id, userId).Done(captured =>
        {
            TakeSpentItems(result);
            // The server can answer that the place was not captured. The items are spent all the
            // same, but the dialog goes on showing the earlier holder.
            if (captured)
            {
                ui.IfAlive(() => ShowAsCaptor(previousCaptor));
            }
        });

    private void OnGameLost(ARGameResult result)
    {
        // Comes before the camera check, so a lost game costs what was thrown even when no popup
        // follows.
        TakeSpentItems(result);
        if (result.CameraError)
        {
            popups.ShowCameraErrorPopup();
        }
    }

    /// <summary>
    /// The server takes a change and not a total, hence the minus: three spent items are sent as
    /// -3.
    /// </summary>
    private void TakeSpentItems(ARGameResult result) => server.ModifyCollectedItem(-result.SpentItems);

    private void ShowAsCaptor(string previousCaptor)
    {
        content.SetActive("conquest/Button", false);
        content.SetText("conquest/player_name", username);
        var view = CreateScreen("popups/popup_capture_POI");
        // The dialog passes the NOT_CAPTURED text as the holder of a place that nobody has, so an
        // equal text means there was no captor and the popup gets null.
        var wasHeld = previousCaptor != Ambrivo.model.GetText(Tfields.NOT_CAPTURED).Value;
        new MissionCapturedPopup(view).Show(wasHeld ? previousCaptor : null, username).Done(() =>
        {
            view.Destroy();
            // Sent after the popup has closed and its view is destroyed, so listeners do not react
            // underneath it.
            Broadcaster.Broadcast(nameof(GameEvents.MISSION_CONQUERED), mission.id);
        });
    }
}
