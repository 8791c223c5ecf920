using Desktop.Storage;

namespace Tests.Host;

public partial class TestHost
{
    private readonly TestDataFolder? _ownDataFolder;

    /// <summary>The settings that the game ships with; a test may change them for its run.</summary>
    public Settings Settings { get; } = ContentFolder.ReadSettings();

    public TestRandom Random { get; } = new();

    public TestDataFolder DataFolder { get; }

    public TestWeb Web { get; } = new();

    public TestSound Sound { get; } = new();

    public TestLinks Links { get; } = new();

    public TestClipboard Clipboard { get; } = new();

    public TestDevice Device { get; } = new();

    public TestSensors Sensors { get; } = new();

    /// <summary>The visitor whom the receiver and the scanner follow; hold a key to walk, or set the place.</summary>
    public SimulatedWalker Walker { get; } = new(ExperienceSite.Describe);

    public TestLocation Location { get; }

    public TestBeacons Beacons { get; }

    public TestCameras Cameras { get; } = new();

    public TestImageTracker ImageTracker { get; } = new();

    public TestVideo Video { get; } = new();

    public TestShareSheet ShareSheet { get; } = new();

    public TestNotifications Notifications { get; } = new();

    public TestAnalytics Analytics { get; } = new();

    public TestPermissions Permissions { get; } = new();

    public TestSystemSettings SystemSettings { get; } = new();

    public AppLifecycle App => Runtime.Platform.App;
}
