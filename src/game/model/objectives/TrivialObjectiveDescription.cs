namespace Game.Model;

/// <summary>Names the <see cref="Trivial"/> that a trivia objective asks.</summary>
public sealed class TrivialObjectiveDescription(string trivialId)
{
    public string trivialId = trivialId;

    public TrivialObjectiveDescription() : this("") { }
}
