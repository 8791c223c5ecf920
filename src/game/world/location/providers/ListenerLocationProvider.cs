/*
 * Relays a listener's announcements through signals of its own and forwards the rest to the
 * listener directly. One constructor hooks into the signals of a LocationManager, the other into
 * the events of a PollingLocationListener, so callers see both kinds alike.
 */
namespace Game.World;

/// <summary>
/// Offers a location listener as a provider, handing out copies so that no caller can change its state.
/// </summary>
public abstract class ListenerLocationProvider : LocationProvider
{
    private readonly LocationListener _locationListener;
    private readonly SignalR<Coordinate> onLocationChanged = new();
    private readonly SignalR<Coordinate> onOriginSet = new();

    protected ListenerLocationProvider(LocationManager locationManager)
    {
        _locationListener = locationManager;
        // ToCoordinate builds a new coordinate, so no Copy is needed here.
        locationManager.onOriginSet.Add(origin => onOriginSet.Dispatch(origin.ToCoordinate()));
        locationManager.onLocationChanged.Add(location => onLocationChanged.Dispatch(location.ToCoordinate()));
    }

    protected ListenerLocationProvider(PollingLocationListener listener)
    {
        _locationListener = listener;
        listener.onOriginSet += origin => onOriginSet.Dispatch(origin.Copy());
        listener.onLocationChangedEvent += location => onLocationChanged.Dispatch(location.Copy());
    }

    public ISignalR<Coordinate> OnLocationChanged => onLocationChanged;

    public ISignalR<Coordinate> OnOriginSet => onOriginSet;

    /// <summary>
    /// Without a position this gives a newly made coordinate, not null.
    /// </summary>
    public Coordinate Current => _locationListener.currentLocation?.Copy() ?? new Coordinate();

    public LocationStatus CurrentState => _locationListener.CurrentState;

    public ISignalR<LocationStatus> OnStatusChange => _locationListener.OnStatusChange;

    public bool enabled
    {
        get => _locationListener.Enabled;
        // While disabled, the listener's loop keeps running but skips its checks, so enabling it
        // resumes them at the next turn.
        set => _locationListener.Enabled = value;
    }

    public Promise InitializedPromise => _locationListener.InitializedPromise;

    public void ForceLocationUpdateOfListeners() => _locationListener.ForceLocationUpdateOfListeners();
}
