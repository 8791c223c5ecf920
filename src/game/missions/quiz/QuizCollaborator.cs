/*
 * Asks the questions of a stack one after another on two reusable screens, one for multiple
 * answers and one for a single answer. ShowQuiz builds both and shows the top question. A
 * confirmed answer pops it, hands the answers on, pushes any follow-ups and, once the screen has
 * moved out, shows the new top or destroys both screens and resolves the promise. The question on
 * screen stays on the stack until it is answered, so Peek and Pop mean the same one.
 */
namespace Game.Missions;

/// <summary>Runs the start-up questionnaire, with the follow-up questions that the answers lead to.</summary>
public sealed class QuizCollaborator(ServerService server, AccesibleUI root, string username)
{
    /// <summary>The player who answers.</summary>
    private readonly string username = username;
    private Stack<Quiz> pendingQuestions = [];
    private QuizMultiAnswerDecorator? quizMultiAnswerDecorator;
    private QuizSingleAnswerDecorator? quizSingleAnswerDecorator;

    /// <summary>Resolves when no question is left; it cannot be skipped.</summary>
    public Promise ShowQuiz()
    {
        pendingQuestions = Ambrivo.model.GetNextQuestions();
        if (pendingQuestions.Count == 0)
        {
            return Promise.Resolved();
        }

        var finished = new Promise();
        quizMultiAnswerDecorator = new(PrefabFactory.Instantiate("popups/popup_quiz01", root));
        quizSingleAnswerDecorator = new(PrefabFactory.Instantiate("popups/popup_quiz02", root));
        InitializeDecorator(quizMultiAnswerDecorator, finished);
        InitializeDecorator(quizSingleAnswerDecorator, finished);
        SetQuestion(pendingQuestions.Peek());
        return finished;
    }

    private void InitializeDecorator(QuizDecorator screen, Promise finished) => screen.OnConfirmed.Add(answers =>
    {
        // The pop comes before HasNextQuestion, so that the count there leaves out the question
        // just answered; otherwise the quiz would not end.
        HandOn(pendingQuestions.Pop(), answers);
        var goesOn = HasNextQuestion(answers);
        screen.Hide().Done(() =>
        {
            if (goesOn)
            {
                SetQuestion(pendingQuestions.Peek());
                return;
            }

            quizMultiAnswerDecorator?.Destroy();
            quizSingleAnswerDecorator?.Destroy();
            finished.Resolve();
        });
    });

    private void SetQuestion(Quiz quiz) =>
        (quiz.multipleAnswers ? quizMultiAnswerDecorator : (QuizDecorator?)quizSingleAnswerDecorator)?.Show(quiz);

    private void HandOn(Quiz quiz, List<QuizAnswer> answers)
    {
        if (ILeadAnswersCollaborator.OfEdition is { } leads)
        {
            leads.FillLeadInfo(quiz, answers);
            return;
        }

        Log.Warning("QuizAnswersCollaborator not found: customized leads need this class");
        server.AnswerQuestion(quiz, answers);
    }

    private bool HasNextQuestion(List<QuizAnswer> answers)
    {
        // OfType drops the answers without a follow-up. The others go on top of the stack, ahead
        // of the questions already waiting; of two new ones, F1 then F2, F2 is asked first.
        foreach (var followUp in answers.Select(Ambrivo.model.GetFollowUp).OfType<Quiz>())
        {
            if (!pendingQuestions.Contains(followUp))
            {
                pendingQuestions.Push(followUp);
            }
        }

        return pendingQuestions.Count > 0;
    }
}
