namespace Engine.Services;

/// <summary>
/// The devices of one run. A host supplies them; the game reaches the outside world only through them.
/// </summary>
public sealed class Platform
{
    public static Platform Current => Runtime.Current.Platform;

    public required IClock Clock { get; init; }

    public required ILog Log { get; init; }

    public required IBackgroundWork Background { get; init; }

    public required Settings Settings { get; init; }

    public required IAssetSource Content { get; init; }

    public required RandomSource Random { get; init; }

    public required IDataFolder DataFolder { get; init; }

    public required IWeb Web { get; init; }

    public required ISound Sound { get; init; }

    public required LinkOpener Links { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required IDevice Device { get; init; }

    public required ISensors Sensors { get; init; }

    public required IDeviceLocation Location { get; init; }

    public required IBeaconScanner Beacons { get; init; }

    public required ICameras Cameras { get; init; }

    public required IImageTracker ImageTracker { get; init; }

    public required IVideo Video { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required INotifications Notifications { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IPermissions Permissions { get; init; }

    public required ISystemSettings SystemSettings { get; init; }

    /// <summary>None where there is no window: cameras then show only their background.</summary>
    public ICameraRenderer? CameraRenderer { get; set; }

    public AppLifecycle App { get; } = new();
}
