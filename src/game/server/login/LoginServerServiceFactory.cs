/*
 * Maps the configured server type to a login service, built anew on each call.
 */
namespace Game.Server;

/// <summary>Picks the login service of the selected back end.</summary>
public sealed class LoginServerServiceFactory(ServerConfig config)
{
    /// <summary>
    /// Only the web service needs the experience id and address. An unlisted type throws here,
    /// before any promise exists.
    /// </summary>
    public ILoginServerService Get() => config.serverType switch
    {
        ServerTypes.web => new WebLoginServerService(config.experienceId, config.serverAddress),
        ServerTypes.fake => new FakeLoginServerService(),
        ServerTypes.demo => new DemoLoginServerService(),
        _ => throw new UnknownServerTypeException(),
    };
}
