/*
 * Drives the position when location services are off, as OnStart forces in the editor.
 * LoadDemoLocation runs first and settles DemoCenterWorldCoordinate, which CheckWithoutSensors
 * then uses for the origin on each enabled pass of the check loop. LateStart nudges and announces
 * the position once, after a delay.
 */
namespace Game.World;

// Running without location services: from a fixed start, moved by taps or by the editor's keys.
public partial class LocationManager
{
    public DemoLocation demoLocation = DemoLocation.Custom;

    /// <summary>Where a run without location services starts; the initial coordinate unless it is set.</summary>
    public Coordinate? DemoCenterWorldCoordinate;

    public MotionPreset simulateMotion;
    public float demo_WASDspeed = 20;
    public bool useWsadInEditor = true;
    public bool useBannerInsideEditor;

    private Coordinate? DemoCity => demoLocation switch
    {
        DemoLocation.NewYork => new Coordinate(40.783435, -73.966249, 0),
        DemoLocation.Rome => new Coordinate(41.910509366663945, 12.476284503936768, 0),
        DemoLocation.NewYork2 => new Coordinate(40.70193632375534, -74.01628977185595, 0),
        DemoLocation.Venice => new Coordinate(45.433184, 12.336831, 0),
        DemoLocation.SanFrancisco => new Coordinate(37.80724101305343, -122.42086887359619, 0),
        DemoLocation.Berlin => new Coordinate(52.521123, 13.409396, 0),
        _ => null,
    };

    private void LoadDemoLocation()
    {
        if (demoLocation == DemoLocation.NoGPSTest)
        {
            currentLocation = DemoCenterWorldCoordinate = null;
            return;
        }

        // A listed city wins over a centre set beforehand, which wins over the initial coordinate.
        // Custom has no city, so it falls through to the other two.
        DemoCenterWorldCoordinate = DemoCity ?? DemoCenterWorldCoordinate ?? initialCoordinate;
        if (DemoCenterWorldCoordinate is not { } centre)
        {
            return;
        }

        // A choice that is neither a city nor Custom gets only an origin here, not a position. The
        // copy keeps later changes to the position out of the stored centre.
        if (DemoCity is not null || demoLocation == DemoLocation.Custom)
        {
            currentLocation = centre.Copy();
        }

        SetOrigin(centre);
    }

    private IEnumerator<Wait> LateStart()
    {
        yield return Wait.Seconds(LateStartSeconds);
        if (!useLocationServices && demoLocation != DemoLocation.NoGPSTest)
        {
            adjust();
        }
    }

    private IEnumerable<Wait> CheckWithoutSensors()
    {
        EnsureOrigin(DemoCenterWorldCoordinate);
        InitializedPromise.TryResolve();
        if (useBannerInsideEditor && InEditor)
        {
            SetStatusTo(LocationStatus.GPS_DISABLED);
        }

        yield return Wait.Seconds(updateEvery);
        foreach (var wait in CheckSensors())
        {
            yield return wait;
        }

        if (useWsadInEditor && InEditor)
        {
            // A named preset replaces the field on each pass, so with Car a speed of 20 becomes 4.
            // Walk equals Run and gives 0.8.
            demo_WASDspeed = simulateMotion switch
            {
                MotionPreset.Run => 0.8f,
                MotionPreset.Bike => 2,
                MotionPreset.Car => 4,
                _ => demo_WASDspeed,
            };
            MoveWithKeys(demo_WASDspeed);
        }
    }
}
