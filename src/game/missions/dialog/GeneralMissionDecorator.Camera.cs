/*
 * Creates a maker for each camera objective and ties it to its button through OnPress, which
 * passes over types that the mission does not have. The throw game's maker is also kept in a
 * field, because the capture button starts the same game with other values.
 */
namespace Game.Missions;

// The objectives that are played with the camera.
public sealed partial class GeneralMissionDecorator
{
    private ARGameMaker? gameMaker;

    /// <summary>
    /// Needs InitializeObjectives to have run: the makers receive objectives as it stands now, and
    /// OnPress adds nothing while it is null.
    /// </summary>
    private void InitializeCameraObjectives()
    {
        var selfieMaker = new SelfieMaker(
            ui, near, server, popups, mission, DisableButtons, EnableButtons, objectives, world3DGO, profile);
        gameMaker = new ARGameMaker(
            ui, near, server, profile.name, userId, popups, mission, DisableButtons, EnableButtons, objectives,
            world3DGO, overRoot, root);
        var arSearchMaker = new ARSearchMaker(
            ui, near, server, popups, mission, DisableButtons, EnableButtons, objectives, world3DGO, overRoot, root);
        var imageSearchMaker = new ImageSearchMaker(
            ui, near, server, popups, mission, DisableButtons, EnableButtons, objectives, world3DGO);

        OnPress(ObjectiveType.selfie, selfieMaker.MakeSelfie);
        // An objective takes its number of hits from the configuration, read at the press; a
        // capture takes it from the server's answer.
        OnPress(ObjectiveType.play_ar, () => gameMaker.TryToPlayARGame(
            Model.config.arGameConfig.itemsRequiredWhenObjective,
            Model.GetText(Tfields.PLAY_OBJECTIVE).Value,
            captureMode: false,
            previousCaptor: ""));
        OnPress(ObjectiveType.search_ar, () =>
            arSearchMaker.SearchAR(Model.GetText(Tfields.SEARCH_AR_OBJECTIVE).Value));
        OnPress(ObjectiveType.search_image, imageSearchMaker.SearchImage);
    }

    /// <summary>
    /// The holder may be the NOT_CAPTURED text, which ARGameMaker recognises. Before the maker
    /// exists a tap does nothing.
    /// </summary>
    private void TryToCapture(int requiredItems, string holder) => gameMaker?.TryToPlayARGame(
        requiredItems, Model.GetText(Tfields.PLAY_CAPTURE_OBJECTIVE).Value, captureMode: true, holder);
}
