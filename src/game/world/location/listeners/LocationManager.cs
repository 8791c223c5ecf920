namespace Game.World;

/// <summary>Follows the visitor by satellite. The first fix becomes the world origin.</summary>
public partial class LocationManager : LocationListener
{
    private static readonly Vector3 Nudge = new(0, 0, 0.4f);

    public bool useLocationServices = true;

    /// <summary>The zoom of <see cref="demo_CenterWorldTile"/>, and the one at which the street map is built.</summary>
    public int zoomLevel = 17;

    public float desiredAccuracy = 50;

    /// <summary>The accuracy, in metres, beyond which a fix counts as weak.</summary>
    public float weakGPSAccuracy = 150;

    public float updateDistance = 0.1f;
    public float updateEvery = 0.001f;

    private bool callToSetOrigin;

    public SignalR<StreetMapCoordinates> onOriginSet { get; } = new();

    public SignalR<StreetMapCoordinates> onLocationChanged { get; } = new();

    /// <summary>The tile that holds the world origin.</summary>
    public Vector2 demo_CenterWorldTile { get; private set; }

    protected static IDeviceLocation Receiver => Platform.Current.Location;

    public override void SetOrigin(Coordinate coords)
    {
        demo_CenterWorldTile = coords.tileCoordinates(zoomLevel);
        base.SetOrigin(coords);
    }

    /// <summary>Puts the visitor somewhere by hand, give or take the nudge of <see cref="adjust"/>.</summary>
    public void SetLocation(StreetMapCoordinates newLocation)
    {
        currentLocation = newLocation.ToCoordinate();
        adjust();
    }

    /// <summary>Nudges the position north, onto the ground floor, and announces it.</summary>
    public void adjust()
    {
        if (currentLocation is not null)
        {
            currentLocation = currentLocation.MovedBy(Nudge);
            currentLocation.altitude = 0;
            ForceLocationUpdateOfListeners();
        }
    }

    protected override void OnStart()
    {
        useLocationServices &= !InEditor;
        if (useLocationServices)
        {
            StartServices();
        }
        else
        {
            LoadDemoLocation();
        }

        StartRoutine(CheckLoop());
        StartRoutine(LateStart());
    }

    protected virtual void StartServices() => Receiver.Start(desiredAccuracy, updateDistance);

    /// <summary>One pass over the sensors, which waits a while when it finds none to read.</summary>
    protected virtual IEnumerable<Wait> ProcessLocation(float repeatTime)
    {
        if (ReadFix(Receiver.Status) is not { } fix)
        {
            SetStatusTo(LocationStatus.GPS_NOT_FOUND);
            yield return Wait.Seconds(repeatTime);
            yield break;
        }

        if (!callToSetOrigin)
        {
            TakeFix(new Coordinate(fix.Latitude, fix.Longitude, fix.Altitude));
        }
        else if ((fix.Latitude, fix.Longitude) != (currentLocation?.latitude, currentLocation?.longitude))
        {
            TakeFix(OnGroundFloor(fix));
        }

        SetStatusTo(QualityOf(fix));
    }

    protected static Coordinate OnGroundFloor(LocationFix fix) => new(fix.Latitude, fix.Longitude, 0);

    protected bool IsReceiving(LocationServiceStatus status) =>
        useLocationServices && status == LocationServiceStatus.Running && Receiver.IsEnabledByUser;

    /// <summary>The receiver's fix, unless it is stale or empty.</summary>
    protected LocationFix? ReadFix(LocationServiceStatus status) =>
        IsReceiving(status) && Receiver.LastFix is { } fix and not { Latitude: 0, Longitude: 0 } ? fix : null;

    protected LocationStatus QualityOf(LocationFix fix) =>
        fix.HorizontalAccuracy <= weakGPSAccuracy ? LocationStatus.OK : LocationStatus.WEAK;

    protected void TakeFix(Coordinate location)
    {
        if (callToSetOrigin)
        {
            MoveTo(location);
            return;
        }

        callToSetOrigin = true;
        InitialCoordinate = location.Copy();
        ForceLocationUpdateOfListeners();
    }

    protected override void AnnounceOrigin(Coordinate origin) => onOriginSet.Dispatch(new StreetMapCoordinates(origin));

    protected override void AnnounceLocation(Coordinate location) =>
        onLocationChanged.Dispatch(new StreetMapCoordinates(location));

    private IEnumerator<Wait> CheckLoop()
    {
        while (true)
        {
            if (Enabled)
            {
                foreach (var wait in useLocationServices ? CheckSensors() : CheckWithoutSensors())
                {
                    yield return wait;
                }
            }

            yield return Wait.Seconds(updateEvery);
        }
    }

    private IEnumerable<Wait> CheckSensors()
    {
        EnsureOrigin(initialCoordinate);
        InitializedPromise.TryResolve();
        return ProcessLocation(updateEvery);
    }
}
