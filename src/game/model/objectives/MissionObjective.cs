namespace Game.Model;

/// <summary>One thing to do at a mission, and the points it gives.</summary>
public sealed class MissionObjective(string key, int score, string description)
{
    /// <summary>An <see cref="ObjectiveType"/> name.</summary>
    public string key = key;

    public int score = score;

    /// <summary>JSON text for trivia and image searches, read with <see cref="Description{T}"/>.</summary>
    public string description = description;

    private readonly ContentFault _fault = new("ObjectiveDescription");

    public MissionObjective() : this("", 0, "") { }

    /// <summary>The parsed description; null when there is none or, after one report, when it cannot be read.</summary>
    public T? Description<T>() where T : class =>
        _fault.ReadJson<T>(description, $"The description of a '{key}' objective");
}
