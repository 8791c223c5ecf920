namespace Engine.Services;

/// <summary>The state of the device's Bluetooth adapter.</summary>
public enum BluetoothState
{
    Unsupported,
    PoweredOff,
    PoweredOn,
}
