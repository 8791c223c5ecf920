namespace Tests.Host;

/// <summary>A gyroscope and a compass that are absent until a test says otherwise.</summary>
public sealed class TestSensors : ISensors
{
    public bool HasGyroscope { get; set; }

    public bool GyroscopeEnabled { get; set; }

    public Quaternion Attitude { get => HasGyroscope && GyroscopeEnabled ? field : Quaternion.Identity; set; } =
        Quaternion.Identity;

    public bool HasCompass { get; set; }

    public bool CompassEnabled { get; set; }

    public float TrueHeading { get => HasCompass && CompassEnabled ? field : 0; set; }
}
