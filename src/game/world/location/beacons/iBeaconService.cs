namespace Game.World;

/// <summary>Smooths the scanner's readings, and proposes the place of the beacon that is nearest on average.</summary>
public sealed class iBeaconService : Component
{
    private const int MIN_WINDOW_SIZE = 6;
    private const int MEAN_AMOUNT = 12;
    private const int MAX_HOLES = 5;

    /// <summary>Stands in a window for a scan that missed the beacon.</summary>
    private const float Hole = -1;

    private const string RegionLabel = "ambr - region";

    private readonly Dictionary<string, BeaconInfo> validBeacons = [];
    private readonly OrderedDictionary<string, Queue<float>> accuracyHistory = [];
    private readonly SignalR<string> onErrorThrown = new();
    private bool running;

    /// <summary>The last choice, which stays when no beacon is heard any more; null before the first.</summary>
    public BeaconCoordinate? ProposedLocation { get; private set; }

    public ISignalR<string> OnErrorThrown => onErrorThrown;

    private static IBeaconScanner Scanner => Platform.Current.Beacons;

    public BluetoothState getBTState() => Scanner.State;

    /// <summary>Scans for the beacons of the current experience, and logs what goes wrong.</summary>
    public void RunForExperience()
    {
        OnErrorThrown.Add(error => Log.Error($"IBEACON error {error}"));
        Initialize(Ambrivo.model.config.beacons);
        Run();
    }

    /// <summary>Sets the beacons to listen for. Of two with the same numbers, the first counts.</summary>
    public void Initialize(ExperienceBeaconData beaconData)
    {
        validBeacons.Clear();
        accuracyHistory.Clear();
        foreach (var beacon in beaconData.beaconsInfo)
        {
            validBeacons.TryAdd(KeyOf(beacon.major, beacon.minor), beacon);
        }

        Scanner.Regions = [new BeaconRegion(RegionLabel, beaconData.uuid)];
    }

    public void Run()
    {
        if (!running)
        {
            running = true;
            Scanner.Ranged += ProcessInputData;
            Scanner.Failed += onErrorThrown.Dispatch;
            Scanner.Start();
        }
    }

    public void Stop()
    {
        if (running)
        {
            running = false;
            Scanner.Stop();
            Scanner.Ranged -= ProcessInputData;
            Scanner.Failed -= onErrorThrown.Dispatch;
        }
    }

    public void ProcessInputData(IReadOnlyList<RangedBeacon> beacons)
    {
        var known = accuracyHistory.ToList();
        var heard = beacons.Select(beacon => (Key: KeyOf(beacon.Major, beacon.Minor), beacon.Accuracy)).ToList();
        foreach (var (key, window) in known)
        {
            if (!heard.Exists(beacon => beacon.Key == key))
            {
                Append(window, Hole);
            }

            if (window.Count(value => value == Hole) > MAX_HOLES)
            {
                accuracyHistory.Remove(key);
            }
        }

        foreach (var (key, accuracy) in heard.Where(beacon => validBeacons.ContainsKey(beacon.Key)))
        {
            accuracyHistory.TryAdd(key, []);
            Append(accuracyHistory[key], (float)accuracy);
        }

        ProposedLocation = known
            .Select(entry => (entry.Key, Readings: entry.Value.Where(value => value != Hole).ToList()))
            .Where(entry => entry.Readings.Count > MIN_WINDOW_SIZE)
            .Select(entry => new BeaconCoordinate(validBeacons[entry.Key].location, entry.Readings.Average()))
            .MinBy(candidate => candidate.accuracy) ?? ProposedLocation;
    }

    protected override void OnDestroyed() => Stop();

    private static string KeyOf(int major, int minor) => $"{major}-{minor}";

    private static void Append(Queue<float> window, float value)
    {
        window.Enqueue(value);
        if (window.Count > MEAN_AMOUNT)
        {
            window.Dequeue();
        }
    }
}
