using Tests.Backend;

namespace Tests.Host;

/// <summary>Runs the whole game and plays it as a visitor does.</summary>
/// <remarks>
/// Disposing it fails the test if the game logged an error, sent an error report or showed a raw text key, unless the
/// test has said that it expects that.
/// </remarks>
/// <example>
/// <code>
/// using var game = GameDriver.Sample("town").Start();
/// game.WalkTo("Palacio del Reloj");
/// game.Tap(game.Marker("Palacio del Reloj"));
/// </code>
/// </example>
public sealed partial class GameDriver : TestHost
{
    private readonly ServerTypes _serverType;
    private readonly string _sample;
    private readonly Surroundings _surroundings;
    private bool _hasEnded;

    private GameDriver(ServerTypes serverType, string sample, Surroundings surroundings)
        : base(surroundings.DataFolder, surroundings.RealDevices)
    {
        (_serverType, _sample, _surroundings) = (serverType, sample, surroundings);
        surroundings.PassTo(this);
        Settings.Set("FrameworkConfig.serverType", serverType.ToString());
        if (serverType == ServerTypes.web)
        {
            Settings.Set("FrameworkConfig.serverAddress", Backend.Address);
            Settings.Set("FrameworkConfig.experienceId", sample);
        }
    }

    public BackendServer Backend => _surroundings.Backend;

    /// <summary>The sample on the back end; edit its configuration and missions before the game starts.</summary>
    public HostedExperience Experience => Backend.Experience(_sample);

    /// <summary>The player's record on the back end. Asking before the start makes them known there.</summary>
    public StoredProfile Account =>
        (Backend.Players.FirstOrDefault(player => player.Device == Device.Id) ?? AddReturningPlayer()).Profile
        ?? throw new InvalidOperationException("The player has not chosen a name yet.");

    public ExperienceProfile Profile => Ambrivo.model.experienceProfile;

    public ExperienceConfig Config => Ambrivo.model.config;

    public ServerService Server => EntryPoint.Server;

    public ProximityService Proximity => EntryPoint.Proximity;

    public BottomMissionBar MissionBar => EntryPoint.MissionBar;

    public bool IsPlaying => FrameworkEntryPoint.instance is { IsReadyToPlay: true } && !IsShown(Splash);

    private static FrameworkEntryPoint EntryPoint =>
        FrameworkEntryPoint.instance ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The built-in demo, walked by taps.</summary>
    public static GameDriver Demo() => new(ServerTypes.demo, "", new Surroundings());

    /// <summary>The built-in edition, walked by keyboard.</summary>
    public static GameDriver Fake() => new(ServerTypes.fake, "", new Surroundings());

    /// <summary>A sample experience of the test back end, over HTTP.</summary>
    public static GameDriver Sample(string id = "town") => new(ServerTypes.web, id, new Surroundings());

    /// <summary>
    /// A sample for a benchmark: no frame waits for background work, and no texts or reports are watched.
    /// </summary>
    public static GameDriver Sample(string id, Platform real) =>
        new(ServerTypes.web, id, new Surroundings { RealDevices = real });

    /// <summary>Ends this run and gives another, not yet started, on the same device and back end.</summary>
    public GameDriver Restart()
    {
        var now = Clock.Now;
        EndRun();
        var next = new GameDriver(_serverType, _sample, _surroundings);
        next.Clock.Now = now;
        return next;
    }

    public override void Dispose()
    {
        try
        {
            EndRun();
        }
        finally
        {
            _surroundings.Leave(this);
        }
    }

    private void EndRun()
    {
        if (!_hasEnded)
        {
            _hasEnded = true;
            base.Dispose();
            FailOnTrouble();
        }
    }

    /// <summary>What outlives a restart. The latest run owns it.</summary>
    private sealed class Surroundings
    {
        private GameDriver? _owner;
        private BackendServer? _backend;

        public TestDataFolder DataFolder { get; } = new();

        public Platform? RealDevices { get; init; }

        public BackendServer Backend => _backend ??= new BackendServer(() => _owner!.Clock.Now);

        public void PassTo(GameDriver run) => _owner = run;

        public void Leave(GameDriver run)
        {
            if (run == _owner)
            {
                _backend?.Dispose();
                DataFolder.Dispose();
            }
        }
    }
}
