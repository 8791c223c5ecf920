namespace Game.Model;

/// <summary>One player's rating of a mission, with its comment.</summary>
public sealed class MissionValoration(string userName, string comment, int valoration, string userId)
{
    public string comment = comment;

    /// <summary>Stars.</summary>
    public int valoration = valoration;

    public string userName = userName;
    public string userId = userId;

    public MissionValoration() : this("", "", 0, "") { }
}
