namespace Engine.Services;

/// <summary>The device's scanner of Bluetooth beacons. Its events are raised on the game's thread.</summary>
public interface IBeaconScanner
{
    /// <summary>Raised after each scan period with the beacons heard in it, if any.</summary>
    event Action<IReadOnlyList<RangedBeacon>>? Ranged;

    /// <summary>Raised with the reason when scanning goes wrong.</summary>
    event Action<string>? Failed;

    BluetoothState State { get; }

    /// <summary>The beacons to listen for.</summary>
    IReadOnlyList<BeaconRegion> Regions { get; set; }

    void Start();

    void Stop();
}
