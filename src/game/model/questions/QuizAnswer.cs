namespace Game.Model;

/// <summary>An answer offered to a question of the questionnaire.</summary>
public sealed class QuizAnswer(string id, string answer, string answer2, string nextQuestionId, string prefab)
{
    public string id = id;
    public string answer = answer;

    /// <summary>A second line.</summary>
    public string answer2 = answer2;

    /// <summary>The icon template under "quiz_answers/".</summary>
    public string prefab = prefab;

    /// <summary>The follow-up question, or empty.</summary>
    public string nextQuestionId = nextQuestionId;

    public QuizAnswer() : this("", "", "", "", "") { }
}
