namespace Tests.Host;

/// <summary>A back and a front camera that see whatever a test shows them.</summary>
public sealed class TestCameras : ICameras
{
    public List<CameraDevice> Devices { get; } = [new("back", IsFrontFacing: false), new("front", IsFrontFacing: true)];

    IReadOnlyList<CameraDevice> ICameras.Devices => Devices;

    /// <summary>
    /// The sideways picture that a feed delivers a frame after it starts; null makes it deliver none.
    /// </summary>
    public Func<CameraDevice, Texture?> Picture { get; set; } = _ => Texture.Filled(320, 180, Color.FromRgb(0x8fd3ea));

    public bool IsVerticallyMirrored { get; set; }

    public List<TestCameraFeed> Feeds { get; } = [];

    /// <summary>Cameras to open in place of the scripted ones.</summary>
    public ICameras? Real { get; set; }

    public ICameraFeed Open(CameraDevice device)
    {
        if (Real is not null)
        {
            return Real.Open(device);
        }

        Feeds.Add(new TestCameraFeed(this, device));
        return Feeds[^1];
    }
}
