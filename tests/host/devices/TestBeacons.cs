namespace Tests.Host;

/// <summary>The desktop's simulated scanner, until a test scripts what it hears.</summary>
public sealed class TestBeacons : IBeaconScanner
{
    private readonly SimulatedBeaconScanner _simulated;
    private bool _scripted;

    public TestBeacons(SimulatedWalker walker)
    {
        _simulated = new SimulatedBeaconScanner(walker);
        _simulated.Failed += Fail;
        _simulated.Ranged += beacons =>
        {
            if (!_scripted && State == BluetoothState.PoweredOn)
            {
                Ranged?.Invoke(beacons);
            }
        };
    }

    public event Action<IReadOnlyList<RangedBeacon>>? Ranged;

    public event Action<string>? Failed;

    public BluetoothState State { get; set; } = BluetoothState.PoweredOn;

    public IReadOnlyList<BeaconRegion> Regions
    {
        get => _simulated.Regions;
        set => _simulated.Regions = value;
    }

    /// <summary>Delivers the same result for a number of scans, and silences the simulation from now on.</summary>
    public void Hear(int scans, params RangedBeacon[] beacons)
    {
        _scripted = true;
        for (var scan = 0; scan < scans; scan++)
        {
            Ranged?.Invoke(beacons);
        }
    }

    public void Fail(string reason) => Failed?.Invoke(reason);

    public void Start() => _simulated.Start();

    public void Stop() => _simulated.Stop();
}
