namespace Game.Server;

/// <summary>The start-up step that ends with the player's profile in hand.</summary>
public interface IPlayerProfileCollaborator<T>
{
    Promise<T> GetClientProfile(LoginData login);
}
