namespace Tests.Host;

/// <summary>A device that is whatever a test says; a Spanish desktop at first.</summary>
public sealed class TestDevice : IDevice
{
    public string Id { get; set; } = "test-device-7f3a";

    public string SystemLanguage { get; set; } = "Spanish";

    public string PlatformName { get; set; } = "Linux";

    public bool IsDesktop { get; set; } = true;

    public bool KeepAwake { get; set; }

    public int Vibrations { get; private set; }

    public void Vibrate() => Vibrations++;
}
