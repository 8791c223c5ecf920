namespace Game.Model;

/// <summary>Who the player is.</summary>
public class PlayerProfile(string name, string gender)
{
    public string name = name;

    /// <summary>A <see cref="Gender"/> name.</summary>
    public string gender = gender;

    public PlayerProfile() : this("", "") { }
}
