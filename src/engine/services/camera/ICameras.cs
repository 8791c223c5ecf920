namespace Engine.Services;

/// <summary>The device's cameras.</summary>
public interface ICameras
{
    IReadOnlyList<CameraDevice> Devices { get; }

    /// <summary>Makes a feed, which uses the camera only while it plays.</summary>
    ICameraFeed Open(CameraDevice device);
}
