/*
 * Opens a sticker question once the gates are passed and sends the chosen sticker to the server as
 * the mission's objective. The screen closes on Back or when the request ends, well or badly,
 * while the objective buttons are updated after a success.
 */
namespace Game.Missions;

/// <summary>
/// Runs a mission's sticker question. It can be answered from anywhere, and leaves the world in view.
/// </summary>
public sealed class QuizStickerCollaborator(
    AccesibleUI ui,
    ServerService server,
    MissionPopups popups,
    Mission mission,
    Action disableButtons,
    Action enableButtons,
    ObjectiveButtonsDecorator? objectives,
    string gender)
    : ObjectiveMaker(
        ui, near: true, server, popups, mission, disableButtons, enableButtons, objectives, world3DGO: null)
{
    public void ShowQuiz(QuizSticker? quizSticker)
    {
        if (quizSticker is null || !PassesGates())
        {
            return;
        }

        BeginRun();
        var screen = new QuizStickerDecorator(CreateScreen("mission/stickers_dialog"), quizSticker, gender);
        var hasLeft = false;
        screen.OnPressedBack.Add(Leave);
        screen.OnAnswered.Add(sticker => server
            .CompleteDataExtractionObjective(mission.id, quizSticker.id, sticker.id)
            .Finally(Leave)
            .Done(UpdateButtons));
        screen.Show();

        // Back can still arrive through BackButtonCloser while the request runs, so this may be
        // called twice; hasLeft keeps the second call from enabling the buttons and hiding the
        // screen again.
        void Leave()
        {
            if (!hasLeft)
            {
                hasLeft = true;
                EnableButtons();
                screen.Hide().Done(screen.Destroy);
            }
        }
    }
}
