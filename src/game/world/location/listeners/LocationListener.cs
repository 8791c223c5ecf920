namespace Game.World;

/// <summary>
/// What every source of the visitor's position has: a position, a status and a say in the world origin.
/// </summary>
public abstract class LocationListener : Component
{
    /// <summary>How long after its start a listener without a sensor announces where it is.</summary>
    protected const float LateStartSeconds = 0.01f;

    private const string EditorSetting = "location.editor";

    private static readonly RunLocal<Coordinate?> Origin = new(() => null);

    public Coordinate? currentLocation;

    private readonly SignalR<LocationStatus> _onStatusChange = new();

    public static bool IsOriginSet => Origin.Value is not null;

    /// <summary>The world origin, whichever listener set it.</summary>
    public static Coordinate? CenterWorldCoordinate => Origin.Value;

    public LocationStatus CurrentState { get; private set; } = LocationStatus.OK;

    public ISignalR<LocationStatus> OnStatusChange => _onStatusChange;

    /// <summary>Resolves at the first check.</summary>
    public Promise InitializedPromise { get; } = new();

    /// <summary>Where the visitor starts. Setting it moves the world origin there.</summary>
    public Coordinate InitialCoordinate
    {
        set
        {
            initialCoordinate = value;
            currentLocation = value.Copy();
            SetOrigin(value);
        }
    }

    /// <summary>
    /// Whether the build is set up for editing, where no sensor is read and keys move the listener itself.
    /// </summary>
    protected static bool InEditor => Platform.Current.Settings.Get<bool>(EditorSetting);

    protected Coordinate? initialCoordinate { get; private set; }

    public static IEnumerator<Wait> WaitForOriginSet()
    {
        while (!IsOriginSet)
        {
            yield return Wait.NextFrame;
        }
    }

    public virtual void SetOrigin(Coordinate coords)
    {
        Origin.Value = coords.Copy();
        Coordinate.setWorldOrigin(coords);
        AnnounceOrigin(coords);
    }

    /// <summary>Changes the status; listeners are told before <see cref="CurrentState"/> shows it.</summary>
    public void SetStatusTo(LocationStatus status)
    {
        if (status != CurrentState)
        {
            _onStatusChange.Dispatch(status);
            CurrentState = status;
        }
    }

    public void ForceLocationUpdateOfListeners()
    {
        if (currentLocation is not null)
        {
            AnnounceLocation(currentLocation);
        }
    }

    protected abstract void AnnounceOrigin(Coordinate origin);

    protected abstract void AnnounceLocation(Coordinate location);

    protected void EnsureOrigin(Coordinate? coords)
    {
        if (!IsOriginSet && coords is not null)
        {
            SetOrigin(coords);
        }
    }

    /// <summary>Takes a position and announces it, unless it is the present one.</summary>
    protected void MoveTo(Coordinate location)
    {
        if ((location.latitude, location.longitude, location.altitude)
            != (currentLocation?.latitude, currentLocation?.longitude, currentLocation?.altitude))
        {
            currentLocation = location.Copy();
            ForceLocationUpdateOfListeners();
        }
    }

    /// <summary>The editor's motion: one step along the last held of W, S, A and D, and a change of floor.</summary>
    protected void MoveWithKeys(float metres, int floors = 0)
    {
        var input = InputState.Current;
        var direction = input.IsHeld(Key.D) ? Vector3.UnitX
            : input.IsHeld(Key.A) ? -Vector3.UnitX
            : input.IsHeld(Key.S) ? -Vector3.UnitZ
            : input.IsHeld(Key.W) ? Vector3.UnitZ
            : Vector3.Zero;
        if (currentLocation is not null && (direction != Vector3.Zero || floors != 0))
        {
            var moved = currentLocation.MovedBy(direction * metres);
            moved.altitude += floors;
            MoveTo(moved);
        }
    }
}
