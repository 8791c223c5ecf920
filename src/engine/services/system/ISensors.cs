namespace Engine.Services;

/// <summary>The gyroscope and the compass. One that is absent or switched off reads as neutral.</summary>
public interface ISensors
{
    bool HasGyroscope { get; }

    bool GyroscopeEnabled { get; set; }

    Quaternion Attitude { get; }

    bool HasCompass { get; }

    bool CompassEnabled { get; set; }

    /// <summary>Degrees clockwise from geographic north.</summary>
    float TrueHeading { get; }
}
