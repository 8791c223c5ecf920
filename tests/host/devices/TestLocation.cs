namespace Tests.Host;

/// <summary>The desktop's simulated receiver, which keys walk, until a test scripts its status or its fixes.</summary>
public sealed class TestLocation(SimulatedWalker walker) : IDeviceLocation
{
    private readonly SimulatedReceiver _simulated = new(walker);
    private (LocationServiceStatus Status, LocationFix? Fix)? _script;

    public bool IsEnabledByUser { get; set; } = true;

    /// <summary>Whether the game has started the service and not stopped it since.</summary>
    public bool IsStarted => _simulated.Status != LocationServiceStatus.Stopped;

    public LocationServiceStatus Status => _script?.Status ?? _simulated.Status;

    public LocationFix? LastFix => _script is { } script ? script.Fix : _simulated.LastFix;

    /// <summary>From now on the receiver is in this state, whatever the keys and the game do.</summary>
    public void Script(LocationServiceStatus status, LocationFix? fix = null) => _script = (status, fix);

    /// <summary>From now on the receiver is running, with this fix.</summary>
    public void Report(double latitude, double longitude, float altitude = 0, float accuracy = 5) =>
        Script(LocationServiceStatus.Running, new LocationFix((float)latitude, (float)longitude, altitude, accuracy));

    public void Start(float desiredAccuracy = 10, float updateDistance = 10) =>
        _simulated.Start(desiredAccuracy, updateDistance);

    public void Stop() => _simulated.Stop();
}
