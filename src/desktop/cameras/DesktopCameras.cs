/*
 * Lists two cameras and opens a feed for either. The source behind a feed is chosen when the feed
 * calls SwitchOn, not when it is opened, so the webcam stays untouched until something plays.
 */
namespace Desktop.Cameras;

/// <summary>A phone's two cameras, which see a given picture, else the webcam's, else an illustration each.</summary>
public sealed class DesktopCameras(Texture? picture, Func<IPictureSource?> openWebcam) : ICameras
{
    public IReadOnlyList<CameraDevice> Devices { get; } =
        [new("Back camera", IsFrontFacing: false), new("Front camera", IsFrontFacing: true)];

    public ICameraFeed Open(CameraDevice device) => new SidewaysFeed(device, () => SwitchOn(device));

    private static Texture StandIn(CameraDevice device)
    {
        var path = device.IsFrontFacing ? "desktop/camera_face" : "desktop/camera_street";
        return AssetStore.BuiltIn.Load<Texture>(path) ?? throw new ContentException($"There is no picture '{path}'.");
    }

    /// <summary>
    /// The given picture wins without trying the webcam. A null from openWebcam leads to the
    /// illustration for the side the camera faces.
    /// </summary>
    private IPictureSource SwitchOn(CameraDevice device) =>
        picture is null ? openWebcam() ?? new StillPicture(StandIn(device)) : new StillPicture(picture);
}
