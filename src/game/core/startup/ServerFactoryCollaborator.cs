namespace Game.Core;

/// <summary>Makes the API of the selected back end.</summary>
public sealed class ServerFactoryCollaborator
{
    private static readonly string[] FilesOfEarlierRuns = ["cache_*", "*.dat", "*.txt"];

    public AmbrivoApi GetApiFromConfig(ServerConfig config) => config.serverType switch
    {
        ServerTypes.demo => StartDemoAfresh(config),
        ServerTypes.fake => EditionTypes.Create<FakeApi>().FirstOrDefault()
            ?? throw new InvalidOperationException("none class extends FakeApi"),
        ServerTypes.web => new WebServerApi(config.serverAddress, config.experienceId),
        _ => throw new UnknownServerTypeException(),
    };

    /// <summary>The demo keeps no progress, so each of its runs is a first run.</summary>
    private static DemoApi StartDemoAfresh(ServerConfig config)
    {
        var folder = Platform.Current.DataFolder;
        foreach (var file in FilesOfEarlierRuns.SelectMany(folder.List))
        {
            folder.TryDelete(file);
        }

        return new DemoApi(config.experienceId, config.serverAddress);
    }
}
