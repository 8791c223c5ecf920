namespace Game.Model;

/// <summary>A list of device ids.</summary>
public sealed class DeviceContainer(List<string> devices)
{
    public List<string> devices = devices;

    public DeviceContainer() : this([]) { }
}
