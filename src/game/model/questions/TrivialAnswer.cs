namespace Game.Model;

/// <summary>An answer offered to a trivia question.</summary>
public sealed class TrivialAnswer(string answer, string image, bool isCorrect)
{
    public string answer = answer;
    public string image = image;
    public bool isCorrect = isCorrect;

    public TrivialAnswer() : this("", "", false) { }
}
