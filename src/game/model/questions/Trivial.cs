/*
 * Holds a question with its offered answers; correctness is flagged on each TrivialAnswer, not
 * here.
 */
namespace Game.Model;

/// <summary>A trivia question.</summary>
public sealed class Trivial(string id, string question, List<TrivialAnswer> answers)
{
    public string id = id;
    public string question = question;
    public List<TrivialAnswer> answers = answers;

    public Trivial() : this("", "", []) { }
}
