/*
 * Maps the configured server type to a ranking service, letting an edition supply its own fake.
 */
namespace Game.Server;

/// <summary>Picks the rate-ranking service of the selected back end.</summary>
public static class RateRankingServerFactory
{
    /// <summary>
    /// For the fake type, the first instance from EditionTypes wins, and the base class serves when
    /// there is none.
    /// </summary>
    public static IRateRankingServerService GetApiFromConfig(ServerConfig config) => config.serverType switch
    {
        ServerTypes.web => new WebRateRankingServerService(config.serverAddress, config.experienceId),
        ServerTypes.fake => EditionTypes.Create<FakeRateRankingServerService>().FirstOrDefault() ?? new(),
        ServerTypes.demo => new DemoRateRankingServerService(),
        _ => throw new UnknownServerTypeException(),
    };
}
