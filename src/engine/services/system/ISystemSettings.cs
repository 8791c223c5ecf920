namespace Engine.Services;

/// <summary>The operating system's settings screens. An operation raises when the device has no such screen.</summary>
public interface ISystemSettings
{
    /// <summary>The name under which the system knows this app.</summary>
    string PackageName { get; }

    void Open(SettingsIntent intent);

    /// <summary>Shows the system's own question whether to switch Bluetooth on.</summary>
    void RequestBluetooth();
}
