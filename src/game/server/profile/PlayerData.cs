namespace Game.Server;

/// <summary>What a new player chose in the account assistant, as it is sent to create their profile.</summary>
public sealed class PlayerData(string name, string gender, Dictionary<string, string> context)
{
    public readonly string name = name;
    public readonly string gender = gender;

    /// <summary>Further facts about the player, such as their language.</summary>
    public readonly Dictionary<string, string> context = context;
}
