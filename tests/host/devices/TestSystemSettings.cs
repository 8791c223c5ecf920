namespace Tests.Host;

/// <summary>Settings screens that remember being opened, and that a test can take away.</summary>
public sealed class TestSystemSettings : ISystemSettings
{
    public string PackageName => "example.ambrivo";

    public List<SettingsIntent> Opened { get; } = [];

    /// <summary>The actions for which this device has no screen.</summary>
    public HashSet<string> Missing { get; } = [];

    public bool HasBluetooth { get; set; } = true;

    public int BluetoothRequests { get; private set; }

    public void Open(SettingsIntent intent) =>
        Opened.Add(Missing.Contains(intent.Action) ? throw new NotSupportedException(intent.Action) : intent);

    public void RequestBluetooth() =>
        BluetoothRequests += HasBluetooth ? 1 : throw new NotSupportedException("No Bluetooth");
}
