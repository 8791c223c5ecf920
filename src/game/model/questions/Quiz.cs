namespace Game.Model;

/// <summary>A question of the start-up questionnaire.</summary>
public sealed class Quiz(
    int order,
    bool mandatory,
    string id,
    string question,
    List<QuizAnswer> answers,
    bool multipleAnswers)
{
    public int order = order;

    /// <summary>Asked at start-up until it is answered. The others are only reached as follow-ups.</summary>
    public bool mandatory = mandatory;

    public string id = id;
    public string question = question;
    public List<QuizAnswer> answers = answers;
    public bool multipleAnswers = multipleAnswers;

    public Quiz() : this(0, false, "", "", [], false) { }
}
