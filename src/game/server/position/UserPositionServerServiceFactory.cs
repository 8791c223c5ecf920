namespace Game.Server;

/// <summary>Picks the position service of the selected back end.</summary>
public sealed class UserPositionServerServiceFactory(ServerConfig config)
{
    public IUserPositionServerService Get() => config.serverType == ServerTypes.web
        ? new WebUserPositionServerService(config.serverAddress)
        : new FakeUserPositionServerService();
}
