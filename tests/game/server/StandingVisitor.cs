/*
 * Supplies location consumers with one fixed coordinate, built from the constructor's latitude and
 * longitude with a third value of 0; nothing here raises the three signals, so a consumer learns
 * the place by reading Current.
 */
namespace Tests.GameLayer.Server;

/// <summary>A location provider for a visitor who never moves.</summary>
internal sealed class StandingVisitor(double latitude, double longitude) : LocationProvider
{
    public ISignalR<Coordinate> OnLocationChanged { get; } = new SignalR<Coordinate>();

    public ISignalR<Coordinate> OnOriginSet { get; } = new SignalR<Coordinate>();

    public ISignalR<LocationStatus> OnStatusChange { get; } = new SignalR<LocationStatus>();

    public Coordinate Current => new(latitude, longitude, 0);

    public LocationStatus CurrentState => default;

    public bool enabled { get; set; } = true;

    public Promise InitializedPromise => Promise.Resolved();

    public void ForceLocationUpdateOfListeners()
    {
    }
}
