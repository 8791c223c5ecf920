/*
 * Shows each answer as a row and keeps the chosen ones in selectedQuizAnswers, which has to agree
 * with the rows' own flags. CreateAnswers starts with all of them chosen, a tap on a row runs
 * ChangeSelectionAnswer, and the confirm button dispatches the list. That button outlives a
 * question, so its handler is added for each question and removed on confirming.
 */
namespace Game.Missions;

/// <summary>
/// A question whose answers all start chosen; the visitor takes away what does not apply, and confirms.
/// </summary>
public sealed class QuizMultiAnswerDecorator : QuizDecorator
{
    private readonly AccesibleUI confirmButton;
    private List<QuizAnswer> selectedQuizAnswers = [];

    public QuizMultiAnswerDecorator(AccesibleUI ui)
        : base(ui)
    {
        confirmButton = ui.Child("Button");
        ui.SetText("top_content/title_text", Ambrivo.model.GetText(Tfields.QUIZ_TITLE).Value);
        ui.SetText("top_content/Text", Ambrivo.model.GetText(Tfields.QUIZ_EXPLANATION).Value);
        ui.SetColor("top_content/prize_icon", Colors.uiPrimaryColor);
        ui.SetColor("top_content/title_text", Colors.uiPrimaryColor);
        ui.SetColor("top_content/Text", Colors.textSecondaryColor);
        ui.SetColor("Button", Colors.uiPrimaryColor);
    }

    public override void DisableEvents()
    {
        base.DisableEvents();
        confirmButton.RemoveAllEvents();
    }

    public void ChangeSelectionAnswer(QuizAnswerDecorator row)
    {
        if (row.IsSelected())
        {
            UnselectedQuizAnswer(row);
        }
        else
        {
            row.SetAnswerSelecter(true);
            // An answer chosen again goes to the end: from A, B, C, two taps on A leave B, C, A.
            selectedQuizAnswers.Add(row.answer);
        }

        // Taking away the last answer blocks confirming until a row is chosen again.
        confirmButton.RequireComponent<Button>().Interactable = selectedQuizAnswers.Count > 0;
    }

    public void UnselectedQuizAnswer(QuizAnswerDecorator row)
    {
        row.SetAnswerSelecter(false);
        selectedQuizAnswers.Remove(row.answer);
    }

    protected override void CreateAnswers(Quiz quiz)
    {
        Answers.RemoveChildren();
        // A copy, so that taps do not remove answers from the quiz itself.
        selectedQuizAnswers = [.. quiz.answers];
        foreach (var row in quiz.answers.Select(answer => new QuizAnswerDecorator(Answers, answer)))
        {
            quizAnswerUIs.Add(row.Ui);
            row.Ui.AddOnClickOrTap(() => ChangeSelectionAnswer(row));
        }

        confirmButton.RequireComponent<Button>().Interactable = true;
        confirmButton.AddOnClickOrTap(() =>
        {
            // Done before dispatching, so that a second tap cannot confirm again and make
            // QuizCollaborator pop another question.
            DisableEvents();
            _onConfirmed.Dispatch(selectedQuizAnswers);
        });
    }
}
