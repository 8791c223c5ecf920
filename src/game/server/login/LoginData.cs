namespace Game.Server;

/// <summary>The back end's answer to a login, which every call that needs the player passes along.</summary>
public sealed class LoginData() : User
{
    /// <summary>The back end wants the player's first position.</summary>
    public bool position;

    public LoginData(string playerId, string token, bool position)
        : this() => (this.playerId, this.token, this.position) = (playerId, token, position);
}
