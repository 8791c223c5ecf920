namespace Desktop.Devices;

/// <summary>A desktop has no settings screens for an app, so asking for one is only logged.</summary>
public sealed class LoggedSystemSettings : ISystemSettings
{
    public string PackageName => "ambrivo";

    public void Open(SettingsIntent intent) => Log.Info($"System settings: {intent.Action}");

    public void RequestBluetooth() => Log.Info("System settings: switch Bluetooth on");
}
