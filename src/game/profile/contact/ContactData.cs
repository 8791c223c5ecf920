namespace Game.Profile;

/// <summary>Sends the player's contact data; the profile takes each once the back end has accepted it.</summary>
public static class ContactData
{
    public static Promise SaveEmail(ServerService server, string email) =>
        server.SetUserEmail(email).Then(() => { Ambrivo.model.experienceProfile.email = email; });

    public static Promise SavePhone(ServerService server, string phone) =>
        server.SetUserPhone(phone).Then(() => { Ambrivo.model.experienceProfile.phone = phone; });
}
