/*
 * Runs the hidden-object game for a mission and reports the find. SearchAR opens the game, and its
 * callback shuts it down before it looks at the result. A success goes to OnWon, which sends the
 * find at once or, for the last object of the collection, after a popup. A camera error shows its
 * own popup, and other endings just restore the buttons and the world.
 */
namespace Game.Missions;

/// <summary>Runs the search for the object that a mission hides, one of a collection across the experience.</summary>
public sealed class ARSearchMaker(
    AccesibleUI ui,
    bool near,
    ServerService server,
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
    public void SearchAR(string gameTitle)
    {
        if (!PassesGates())
        {
            return;
        }

        BeginRun();
        var game = new ARSearchDecorator(overRoot, root);
        game.StartSearch(gameTitle).Done(result =>
        {
            game.DisableGame();
            EnableButtons();
            if (result.Success)
            {
                OnWon();
            }
            else if (result.CameraError)
            {
                popups.ShowCameraErrorPopup();
            }

            ShowWorld();
        });
    }

    public void OnItemFound() => server.FoundAR(mission.id).ThenIfAlive(ui, UpdateButtons);

    private void OnWon()
    {
        // The find is not reported yet, so 1 is added for it: with 5 in total, 3 found before
        // gives 4 and skips the popup, while 4 gives 5 and shows it.
        if (Ambrivo.model.GetFoundTreasures() + 1 < Ambrivo.model.GetTotalAmountTreasures())
        {
            OnItemFound();
            return;
        }

        var popup = new ARSearchWinPopup(CreateScreen("search_ar_game/popup_search_ar_game"));
        popup.OnButtonPressed.Add(() =>
        {
            popup.Destroy();
            OnItemFound();
        });
        popup.Show();
    }
}
