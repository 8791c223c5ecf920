namespace Game.Model;

/// <summary>The back end's reply to a completed objective.</summary>
public sealed class ObjectiveCompleted(string status, int newUserScore, string givenPresent)
{
    [JsonRequired]
    public int newUserScore = newUserScore;

    /// <summary>Empty, or the JSON text of the <see cref="GivenGift"/> won.</summary>
    public string givenPresent = givenPresent;

    /// <summary>An <see cref="ObjectiveStatus"/> name.</summary>
    public string status = status;

    public ObjectiveCompleted() : this("", 0, "") { }
}
