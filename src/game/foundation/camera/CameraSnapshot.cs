namespace Game.Foundation;

/// <summary>A grabbed frame, turned upright, with what is needed to crop it later.</summary>
/// <param name="Width">The width of the sideways feed, and so the height of the upright pixels.</param>
public sealed record CameraSnapshot(
    Color[] Snapshot, int Width, int Height, float Upscale, Vector2 FrameSize, Vector2 OffsetFromCenter, float Scale);
