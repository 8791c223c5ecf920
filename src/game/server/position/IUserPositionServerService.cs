namespace Game.Server;

/// <summary>A back end's way of learning where a player first played.</summary>
public interface IUserPositionServerService
{
    Promise SendPosition(LoginData login, Location? location);
}
