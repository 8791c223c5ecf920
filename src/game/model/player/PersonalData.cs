namespace Game.Model;

/// <summary>The contact data that the player has typed.</summary>
public sealed class PersonalData(string email, string? phone)
{
    public string email = email;

    /// <summary>Null or empty when none was given.</summary>
    public string? phone = phone;
}
