/*
 * Reports both sensors as missing; the switches remember what they are set to but do not affect
 * the fixed readings.
 */
namespace Desktop.Devices;

/// <summary>A desktop has neither gyroscope nor compass.</summary>
public sealed class AbsentSensors : ISensors
{
    public bool HasGyroscope => false;

    public bool GyroscopeEnabled { get; set; }

    public Quaternion Attitude => Quaternion.Identity;

    public bool HasCompass => false;

    public bool CompassEnabled { get; set; }

    public float TrueHeading => 0;
}
