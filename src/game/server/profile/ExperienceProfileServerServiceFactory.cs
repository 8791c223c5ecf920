/*
 * Maps the configured server type to a new profile service, which also settles whether start-up
 * finds a profile.
 */
namespace Game.Server;

/// <summary>Picks the profile service of the selected back end.</summary>
public sealed class ExperienceProfileServerServiceFactory(ServerConfig config)
{
    /// <summary>
    /// The fake service finds one for every player, the demo service for none; an unlisted type
    /// throws at once.
    /// </summary>
    public IPlayerProfileServerService<ExperienceProfile> Get() => config.serverType switch
    {
        ServerTypes.web => new WebPlayerProfileServerService(config.experienceId, config.serverAddress),
        ServerTypes.fake => new FakePlayerProfileServerService(),
        ServerTypes.demo => new DemoPlayerProfileServerService(),
        _ => throw new UnknownServerTypeException(),
    };
}
