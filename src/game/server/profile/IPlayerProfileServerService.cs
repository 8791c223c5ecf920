namespace Game.Server;

/// <summary>A back end's way of fetching and creating a player's profile.</summary>
public interface IPlayerProfileServerService<T>
{
    /// <summary>Rejects with <see cref="PlayerNotExistsException"/> for a player who has no profile yet.</summary>
    Promise<T> GetPlayerProfile(LoginData login);

    Promise<T> CreatePlayerProfile(LoginData login, string username, string gender, Dictionary<string, string> context);
}
