namespace Game.Profile;

/// <summary>The player's e-mail and phone, each of which the profile takes once the back end has accepted it.</summary>
public static class ContactData
{
    public const int PhoneLength = 9;

    /// <summary>Deliberately loose: one digit among the characters is enough.</summary>
    public static bool IsPhone(string? text) => text is { Length: PhoneLength } && text.Any(char.IsDigit);

    public static Promise SaveEmail(ServerService server, string email) =>
        server.SetUserEmail(email).Then(() => { Ambrivo.model.experienceProfile.email = email; });

    public static Promise SavePhone(ServerService server, string phone) =>
        server.SetUserPhone(phone).Then(() => { Ambrivo.model.experienceProfile.phone = phone; });
}
