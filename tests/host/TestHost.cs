namespace Tests.Host;

/// <summary>Runs the engine on a stepped clock with scripted devices. Waiting costs no time.</summary>
public partial class TestHost : IDisposable
{
    public const double FrameLength = 1 / 30.0;

    /// <param name="dataFolder">A folder that outlives this run, for a restart; a fresh one by default.</param>
    /// <param name="real">For a benchmark: its threads, network, sound and pictures replace the scripted ones.</param>
    public TestHost(TestDataFolder? dataFolder = null, Platform? real = null)
    {
        DataFolder = dataFolder ?? (_ownDataFolder = new TestDataFolder());
        Location = new TestLocation(Walker);
        Beacons = new TestBeacons(Walker);
        Runtime = new Runtime(new Platform
        {
            Clock = Clock,
            Log = Log,
            Background = real?.Background ?? new SteppedBackgroundWork(),
            Settings = Settings,
            Content = Content,
            Random = Random,
            DataFolder = DataFolder,
            Web = real?.Web ?? Web,
            Sound = real?.Sound ?? Sound,
            Links = Links,
            Clipboard = Clipboard,
            Device = Device,
            Sensors = Sensors,
            Location = Location,
            Beacons = Beacons,
            Cameras = real?.Cameras ?? Cameras,
            ImageTracker = real?.ImageTracker ?? ImageTracker,
            Video = real?.Video ?? Video,
            ShareSheet = ShareSheet,
            Notifications = Notifications,
            Analytics = Analytics,
            Permissions = Permissions,
            SystemSettings = SystemSettings,
        });
        TemplateTypes.Register(typeof(Ambrivo).Assembly);
        TemplateTypes.Register(typeof(Desktop.DesktopDevices).Assembly);
        WatchForFaults();
    }

    public Runtime Runtime { get; }

    public SteppedClock Clock { get; } = new();

    public RecordingLog Log { get; } = new();

    /// <summary>Runs each frame in the host's stead, for a caller that times or records it.</summary>
    public Action? RunFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            (RunFrame ?? StepRuntime)();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength));

    /// <summary>Steps until <paramref name="condition"/> holds, and fails if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}\n{string.Join('\n', Log.Errors.Take(3))}");
            }

            Step();
        }
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        CloseWindow();
        Web.Dispose();
        _ownDataFolder?.Dispose();
        GC.SuppressFinalize(this);
        FailOnFaults();
    }
}
