using Desktop.Devices;

namespace Tests.Host;

/// <summary>A device that is whatever a test says; a Spanish desktop at first.</summary>
public sealed class TestDevice : IDevice
{
    private DesktopDevice? _stored;

    public string Id
    {
        get => _stored?.Id ?? field;
        set;
    } = "test-device-7f3a";

    public string? IdLoss => _stored?.IdLoss;

    public string SystemLanguage { get; set; } = "Spanish";

    public string PlatformName { get; set; } = "Linux";

    public bool IsDesktop { get; set; } = true;

    public bool KeepAwake { get; set; }

    public int Vibrations { get; private set; }

    /// <summary>From now on the id is the desktop's, kept in files of a data folder.</summary>
    public void KeepIdIn(IDataFolder folder) => _stored = new DesktopDevice(folder);

    public void Vibrate() => Vibrations++;
}
