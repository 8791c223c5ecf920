namespace Game.Model;

/// <summary>The answers that the player chose for a question.</summary>
public sealed class QuizResult(string questionId, List<string> answerIds)
{
    public string questionId = questionId;
    public List<string> answerIds = answerIds;

    public QuizResult() : this("", []) { }

    public QuizResult(Quiz quiz, IEnumerable<QuizAnswer> answers)
        : this(quiz.id, [.. answers.Select(answer => answer.id)])
    {
    }
}
