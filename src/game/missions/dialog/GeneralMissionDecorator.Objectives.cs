/*
 * Builds the row of objective buttons and connects the quiz and trivia makers to it. OnPress is
 * the one way in for a maker, used for the camera objectives too, so the check that the mission
 * has an objective sits in one place.
 */
namespace Game.Missions;

// The objective buttons, and the maker that each one runs.
public sealed partial class GeneralMissionDecorator
{
    private const string Objectives = "objectives";

    private void InitializeObjectives()
    {
        if (mission.missionObjectives.Count == 0)
        {
            // The objectives field stays null here, and OnPress allows for that.
            content.SetActive(Objectives, false);
            return;
        }

        // Nearness and opening are read once, as the row is built.
        objectives = new ObjectiveButtonsDecorator(
            content.Child(Objectives),
            mission.objectiveTypes,
            _proximityService.InsideMissionRadius(mission),
            mission.id,
            Model.IsApplicationOpen());
        InitializeQuestions();
    }

    private void InitializeQuestions()
    {
        var quizCollaborator = new QuizStickerCollaborator(
            ui, server, popups, mission, DisableButtons, EnableButtons, objectives, profile.gender);
        var trivialMaker = new TrivialMaker(
            ui, near, server, popups, mission, DisableButtons, EnableButtons, objectives, world3DGO);
        // The sticker is looked up at the press, not during set-up.
        OnPress(ObjectiveType.quiz_dataextraction, () => quizCollaborator.ShowQuiz(Model.GetQuizSticker(mission)));
        OnPress(ObjectiveType.trivial, () => trivialMaker.MakeTrivial(Model.GetTrivial(mission)));
    }

    private void OnPress(ObjectiveType type, Action run)
    {
        // Asking first avoids adding a listener for a button that this mission does not have.
        if (Model.HasObjectiveOfType($"{type}", mission))
        {
            objectives?.OnPressObjective($"{type}").Add(run);
        }
    }
}
