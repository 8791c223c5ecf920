namespace Game.Server;

/// <summary>A player's id and access token.</summary>
public class User
{
    [JsonRequired]
    public string playerId = "";

    public string token = "";
}
