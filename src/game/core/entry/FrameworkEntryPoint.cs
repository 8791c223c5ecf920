namespace Game.Core;

/// <summary>The root of the running game: it makes the long-lived services and screens, and connects them.</summary>
/// <remarks>
/// Its work is split by subject, and each file declares the fields that it sets. They are set as start-up goes along,
/// always before the step that first reads them, which is why they are not typed as nullable.
/// </remarks>
public sealed partial class FrameworkEntryPoint : Component
{
    private const int FrameRate = 30;
    private const int RequestTimeoutSeconds = 10;
    private const float MusicFadeInSeconds = 5;

    private static readonly RunLocal<FrameworkEntryPoint?> Registered = new(() => null);

    /// <summary>The back end to talk to; the stored "FrameworkConfig" unless the scene names one.</summary>
    public ServerConfig? _serverConfig;

    /// <summary>The folder switch; the stored "FolderConfig" unless the scene names one.</summary>
    public FolderConfig? _folderConfig;

    private readonly AnalyticsService _analyticsService = new();
    private readonly TemporalMissionsService _temporalService = new();
    private SceneGO sceneGO = null!;
    private TwoXOrbitGesture _map3DGesture = null!;
    private ServerService _server = null!;
    private TrophiesService _trophiesService = null!;
    private RateRankingService _rateRankingService = null!;
    private ErrorServerPopupFactory errorServerPopupFactory = null!;

    public static FrameworkEntryPoint? instance => Registered.Value;

    internal ServerService Server => _server;

    private static ExperienceConfig Config => Ambrivo.model.config;

    private static NotificationSystem Notifications =>
        NotificationManager.getInstance(NotificationManager.NotificationSystemImplementation.NATIVE_AND_PUSH);

    private static double RealTime => Platform.Current.Clock.RealTime;

    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false })
        {
            Node.Remove(this);
        }
        else
        {
            Registered.Value = this;
        }
    }

    protected override void OnStart()
    {
        sceneGO = SceneGO.FromCurrentScene();
        PrepareDevice();
        PrepareSound();
        BuildRoots();
        Promise.Attempt(StartUp).Catch(ShowStartUpFailure);
    }

    private static void PrepareDevice()
    {
        var platform = Platform.Current;
        platform.App.TargetFrameRate = FrameRate;
        platform.App.PauseChanged += OnPauseChanged;
        platform.Sensors.GyroscopeEnabled = platform.Sensors.CompassEnabled = true;
        platform.Device.KeepAwake = true;
        HttpClient.TIMEOUT_SECONDS = RequestTimeoutSeconds;
    }

    private static void PrepareSound()
    {
        InputEvents.DefaultTapSong = "button";
        MusicManager.PlayMusic("music", initialVolume: 0, loop: true);
        MusicManager.FadeIn(MusicFadeInSeconds);
    }

    // Notifications may have been allowed or forbidden in the system's settings meanwhile.
    private static void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            Broadcaster.Broadcast(nameof(GameEvents.UPDATED_NOTIFICATIONS));
        }
    }

    private ServerConfig SelectBackEnd()
    {
        _serverConfig ??= PrefabFactory.Load<ServerConfig>("FrameworkConfig")
            ?? throw new InvalidOperationException("Missiong ServerConfig in FrameworkEntryPoint");
        _folderConfig ??= PrefabFactory.Load<FolderConfig>("FolderConfig");
        Injector.Instance.AddService(_serverConfig);
        return _serverConfig;
    }

    private void CreateServices(ServerConfig backEnd)
    {
        _server = new ServerService(new ServerFactoryCollaborator().GetApiFromConfig(backEnd), _overlayRoot);
        _ = new ServerCrashReporter(_server);
        DataFolderExtensions.WhenRefused(refusal => CrashReporter.reporter.ReportError("DataFolder", refusal));
        _map3DGesture = sceneGO.MainCamera.RequireComponent<TwoXOrbitGesture>();
        _trophiesService = new TrophiesService(_server);
        _rateRankingService = new RateRankingService(RateRankingServerFactory.GetApiFromConfig(backEnd));
        errorServerPopupFactory = new ErrorServerPopupFactory(_overlayRoot);
        _ = new DayNightDecorator(
            sceneGO.World3D, Node.Require<FogConfigurator>(), Node.Require<DayNightColorConfigurator>());
        Notifications.Initialize();
        ShareManager.getInstance(ShareManager.ShareSystemImplementation.NATIVE);
    }
}
