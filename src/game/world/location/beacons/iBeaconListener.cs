/*
 * Initialize chooses the source: the beacon service, or held keys when the build is set up for
 * editing. Each Check then moves the visitor to the service's proposal, or by one key step, and
 * sets the status. With neither source, Check does nothing.
 */
namespace Game.World;

/// <summary>Follows the visitor indoors, from beacon to beacon.</summary>
public sealed class iBeaconListener : PollingLocationListener
{
    public bool useLocationServices = true;
    public MotionPreset simulateMotion;
    public float demo_WASDspeed = 20;

    private iBeaconService? service;

    /// <summary>Starts listening. Until a beacon has been heard for a while, the visitor stays at the start.</summary>
    /// <param name="_overRoot">The overlay root, on which this listener has nothing to show.</param>
    public void Initialize(AccesibleUI? _overRoot = null)
    {
        Log.Debug("Iniciando iBeaconListener");
        useLocationServices &= !InEditor;
        if (useLocationServices)
        {
            Log.Debug("Iniciando iBeaconService");
            service = Node.GetOrAdd<iBeaconService>();
            service.RunForExperience();
        }
        else if (initialCoordinate is not null)
        {
            // Not a plain copy: the setter also resets the current location and moves the world
            // origin.
            InitialCoordinate = initialCoordinate;
            Async.Wait(LateStartSeconds).Done(Adjust);
        }

        // Comes last because Check picks its source by whether the service is set.
        StartChecking();
    }

    protected override void Check()
    {
        if (service is not null)
        {
            FollowBeacons(service);
        }
        else if (InEditor)
        {
            SetStatusTo(LocationStatus.OK);
            FollowKeys();
        }
    }

    private void FollowBeacons(iBeaconService beacons)
    {
        // A beacon needs at least seven readings before it is proposed; until then the start is
        // used. The origin is ensured before the move is announced.
        if ((beacons.ProposedLocation ?? initialCoordinate) is { } location)
        {
            EnsureOrigin(location);
            MoveTo(location);
        }

        // Location services are tested first, so with Bluetooth off as well the status is
        // GPS_NOT_FOUND.
        SetStatusTo(
            !Platform.Current.Location.IsEnabledByUser ? LocationStatus.GPS_NOT_FOUND
            : beacons.getBTState() == BluetoothState.PoweredOn ? LocationStatus.OK
            : LocationStatus.BT_NOT_FOUND);
    }

    private void FollowKeys()
    {
        // A preset overwrites the field at each check, so a speed set by hand lasts only without
        // one.
        demo_WASDspeed = simulateMotion switch
        {
            MotionPreset.Walk => 1,
            MotionPreset.Bike => 8,
            MotionPreset.Car => 20,
            _ => demo_WASDspeed,
        };
        var input = InputState.Current;
        MoveWithKeys(demo_WASDspeed, floors: (input.IsHeld(Key.Plus) ? 1 : 0) - (input.IsHeld(Key.Minus) ? 1 : 0));
    }
}
