/*
 * Holds what both kinds of question screen share: the question text, the answer views and the
 * signal that reports the chosen answers. Show fills the screen through the subclass's
 * CreateAnswers, and the subclass calls DisableEvents before it dispatches. The screen starts
 * inactive and can be shown again after Hide, until Destroy.
 */
namespace Game.Missions;

/// <summary>A screen of the questionnaire, used again for every question of its kind.</summary>
public abstract class QuizDecorator
{
    protected readonly SignalR<List<QuizAnswer>> _onConfirmed = new();

    /// <summary>The answer views that carry tap handlers.</summary>
    protected readonly List<AccesibleUI> quizAnswerUIs = [];

    protected QuizDecorator(AccesibleUI ui)
    {
        Ui = ui;
        ui.SetColor("question", Colors.textPrimaryColor);
        ui.SetActive(false);
    }

    public AccesibleUI Ui { get; }

    public ISignalR<List<QuizAnswer>> OnConfirmed => _onConfirmed;

    protected static AppColors Colors => Ambrivo.model.config.appColors;

    protected AccesibleUI Answers => Ui.Child("answer_content");

    public Promise Show(Quiz quiz)
    {
        Ui.SetActive(true);
        Ui.SetText("question", new GameText(quiz.question));
        // Emptied before CreateAnswers fills it, or DisableEvents would also reach the views of
        // the previous question.
        quizAnswerUIs.Clear();
        CreateAnswers(quiz);
        return Ui.MoveAllIn();
    }

    public Promise Hide() => Ui.MoveOutAndDeactivate();

    public void Destroy() => Ui.Destroy();

    public virtual void DisableEvents() => quizAnswerUIs.ForEach(answer => answer.RemoveAllEvents());

    protected abstract void CreateAnswers(Quiz quiz);
}
