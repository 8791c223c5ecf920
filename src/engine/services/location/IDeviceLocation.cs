namespace Engine.Services;

/// <summary>The device's satellite receiver.</summary>
public interface IDeviceLocation
{
    /// <summary>Whether the player has location switched on in the device's settings.</summary>
    bool IsEnabledByUser { get; }

    LocationServiceStatus Status { get; }

    /// <summary>The latest fix, which is stale unless the service runs and is enabled; null before the first.</summary>
    LocationFix? LastFix { get; }

    /// <param name="desiredAccuracy">The accuracy to aim for, in metres.</param>
    /// <param name="updateDistance">The shortest move, in metres, that makes a new fix.</param>
    void Start(float desiredAccuracy = 10, float updateDistance = 10);

    void Stop();
}
