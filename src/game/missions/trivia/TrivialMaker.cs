/*
 * Opens the trivia screen for a mission whose gates are passed, and closes it on a right answer or
 * a press on back. Both ways out go through Leave, which shows the dialog again and destroys the
 * screen once it has moved out. A right answer is also reported to the server.
 */
namespace Game.Missions;

/// <summary>Runs a mission's trivia question, and reports it once the right answer has been acknowledged.</summary>
public sealed class TrivialMaker(
    AccesibleUI ui,
    bool near,
    ServerService server,
    MissionPopups popups,
    Mission mission,
    Action disableButtons,
    Action enableButtons,
    ObjectiveButtonsDecorator? objectives,
    AccessibleGO? world3DGO)
    : ObjectiveMaker(ui, near, server, popups, mission, disableButtons, enableButtons, objectives, world3DGO)
{
    public void MakeTrivial(Trivial? trivial)
    {
        if (trivial is null || !PassesGates())
        {
            return;
        }

        BeginRun();
        var screen = new TrivialObjectiveDecorator(CreateScreen("quiz_photos/quiz_photo_dialog"));
        var hasLeft = false;
        // The report and the screen's exit run side by side, and the buttons come back only when
        // both have ended.
        screen.OnAnswered.Add(() => Promise.All(OnCompleteTrivial(), Leave()).Done(EnableButtons));
        screen.OnPressedBack.Add(() =>
        {
            EnableButtons();
            Leave();
        });
        screen.Show(trivial).Done(() =>
        {
            ShowWorld();
            // Back can be pressed while the screen is still moving in; Leave has then shown the
            // dialog already, and it must not be hidden again.
            if (!hasLeft)
            {
                HideDialog();
            }
        });

        Promise Leave()
        {
            hasLeft = true;
            ShowDialog();
            return screen.Hide().Then(screen.Ui().Destroy);
        }
    }

    /// <summary>Resolves when the report has been answered, for better or worse.</summary>
    public Promise OnCompleteTrivial()
    {
        var answered = new Promise();
        // UpdateButtons runs only on success, but Finally resolves on failure too, so a failed
        // report cannot leave the buttons off.
        server.CompleteTrivialObjective(mission.id).Then(UpdateButtons).Finally(answered.Resolve);
        return answered;
    }
}
