namespace Engine.Services;

/// <summary>A scanner that hears every beacon on the floor of a simulated walker.</summary>
public sealed class SimulatedBeaconScanner(SimulatedWalker walker) : IBeaconScanner
{
    private const double ScanPeriod = 0.1;

    // A beacon only outweighs the satellites within a metre or so, which nobody could hit with the keyboard.
    private const double AccuracyPerMetre = 0.1;

    private double _nextScan;

    public event Action<IReadOnlyList<RangedBeacon>>? Ranged;

    public event Action<string>? Failed;

    public BluetoothState State => BluetoothState.PoweredOn;

    public IReadOnlyList<BeaconRegion> Regions { get; set; } = [];

    public void Start()
    {
        Stop();
        if (walker.Enter())
        {
            walker.Stepped += Scan;
        }
        else
        {
            Failed?.Invoke("There is no site to simulate");
        }
    }

    public void Stop() => walker.Stepped -= Scan;

    private void Scan()
    {
        var now = FrameTime.Current.Elapsed;
        if (now >= _nextScan && walker.Site is { } site)
        {
            _nextScan = now + ScanPeriod;
            Ranged?.Invoke([.. site.Beacons.Where(IsHeard).Select(Range)]);
        }
    }

    private bool IsHeard(SimulatedBeacon beacon) => beacon.Place.Floor == walker.Place.Floor
        && Regions.Any(region => region.Holds(beacon.Uuid, beacon.Major, beacon.Minor));

    private RangedBeacon Range(SimulatedBeacon beacon) =>
        new(beacon.Major, beacon.Minor, walker.Place.MetresTo(beacon.Place) * AccuracyPerMetre);
}
