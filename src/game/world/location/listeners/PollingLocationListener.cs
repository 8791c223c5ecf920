namespace Game.World;

/// <summary>A listener that asks a service of its own for the position at a steady pace.</summary>
public abstract class PollingLocationListener : LocationListener
{
    public float updateEverySeconds = 0.2f;

    public event Action<Coordinate>? onOriginSet;

    public event Action<Coordinate>? onLocationChangedEvent;

    public LocationStatus CurrentStatus => CurrentState;

    public void Adjust() => ForceLocationUpdateOfListeners();

    protected abstract void Check();

    /// <summary>Checks once an interval from now on, skipping the checks that fall due while disabled.</summary>
    protected void StartChecking() => new AccessibleGO(Node).Every(updateEverySeconds, () =>
    {
        if (Enabled)
        {
            Check();
            InitializedPromise.TryResolve();
        }
    });

    protected override void AnnounceOrigin(Coordinate origin) => onOriginSet?.Invoke(origin);

    protected override void AnnounceLocation(Coordinate location) => onLocationChangedEvent?.Invoke(location);
}
