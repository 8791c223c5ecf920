/*
 * Shows a question in the slots that the screen already has, named answer01, answer02 and so on,
 * and takes the first tap as the answer. CreateAnswers hides the slots and shows those it fills; a
 * tap removes the handlers at once and dispatches after a short pause.
 */
namespace Game.Missions;

/// <summary>A question that one tap answers.</summary>
public sealed class QuizSingleAnswerDecorator : QuizDecorator
{
    private const float SecondsToSeeTheChoice = 0.2f;

    public QuizSingleAnswerDecorator(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("bottom_content/Text", Tfields.QUIZ_TEXT);
        ui.SetColor("bottom_content/Text", Colors.textSecondaryColor);
        ui.SetColor("bottom_content/prize_icon", Colors.uiSecondaryColor);
        ui.SetColor("bottom_content/division", Colors.uiSecondaryColor);
    }

    protected override void CreateAnswers(Quiz quiz)
    {
        Answers.Children().ForEach(slot => slot.SetActive(false));
        foreach (var (index, answer) in quiz.answers.Index())
        {
            var slot = $"answer0{index + 1}";
            // On a screen with four slots, a fifth answer has index 4 and finds no answer05: "more
            // than 4 answers" is reported, and the first four stay usable.
            if (!Answers.HasChild(slot))
            {
                CrashReporter.reporter.ReportError(
                    nameof(QuizSingleAnswerDecorator), $"Quiz {quiz.id} has more than {index} answers");
                return;
            }

            Answers.SetColor(slot, Colors.uiPrimaryColor);
            Fill(Answers.Child(slot), answer);
        }
    }

    private void Fill(AccesibleUI slot, QuizAnswer answer)
    {
        slot.SetText("Text", new GameText(answer.answer));
        slot.SetText("text02", new GameText(answer.answer2));
        slot.SetActive("text02", answer.answer2 != "");
        slot.SetActive(true);
        quizAnswerUIs.Add(slot);
        slot.AddOnClickOrTap(() =>
        {
            // Handlers go before the pause, so a second tap is not counted. The slots also serve
            // the next question, where old handlers would dispatch old answers.
            DisableEvents();
            Ui.After(SecondsToSeeTheChoice).Done(() => _onConfirmed.Dispatch([answer]));
        });
    }
}
