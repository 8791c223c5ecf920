using SkiaSharp;

namespace Engine.Spatial;

/// <summary>Draws what a camera sees. A host with graphics hardware supplies one.</summary>
public interface ICameraRenderer
{
    /// <summary>Draws onto the screen, over whatever has been drawn there in this frame.</summary>
    void DrawToScreen(Camera camera);

    /// <summary>Draws into a picture, transparent where nothing is seen. The caller disposes it after use.</summary>
    SKImage DrawToImage(Camera camera, int width, int height);
}
