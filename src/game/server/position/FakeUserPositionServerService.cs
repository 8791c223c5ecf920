namespace Game.Server;

/// <summary>Takes a position and sends it nowhere.</summary>
public sealed class FakeUserPositionServerService : IUserPositionServerService
{
    public Promise SendPosition(LoginData login, Location? location) => Promise.Resolved();
}
