namespace Game.Server;

/// <summary>Fetches and creates the player's profile, whichever the back end.</summary>
public sealed class PlayerProfileService<T>(IPlayerProfileServerService<T> server)
{
    public Promise<T> GetPlayerProfile(LoginData login) => server.GetPlayerProfile(login);

    public Promise<T> CreatePlayerProfile(
        LoginData login, string username, string gender, Dictionary<string, string> context) =>
        server.CreatePlayerProfile(login, username, gender, context);
}
