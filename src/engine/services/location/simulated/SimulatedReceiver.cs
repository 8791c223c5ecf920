namespace Engine.Services;

/// <summary>A satellite receiver that reports where a simulated walker is. It fails to start without a site.</summary>
public sealed class SimulatedReceiver(SimulatedWalker walker) : IDeviceLocation
{
    private const float Accuracy = 5;

    public bool IsEnabledByUser => true;

    public LocationServiceStatus Status { get; private set; }

    public LocationFix? LastFix => Status == LocationServiceStatus.Running
        ? new LocationFix((float)walker.Place.Latitude, (float)walker.Place.Longitude, Altitude: 0, Accuracy)
        : null;

    public void Start(float desiredAccuracy = 10, float updateDistance = 10) =>
        Status = walker.Enter() ? LocationServiceStatus.Running : LocationServiceStatus.Failed;

    public void Stop() => Status = LocationServiceStatus.Stopped;
}
