using SkiaSharp;

namespace Engine.UI;

/// <summary>Takes pictures at the screen's own size, whatever the size of the window.</summary>
public static class ScreenCapture
{
    /// <summary>The whole screen as it would be drawn now.</summary>
    public static Texture Take() =>
        Take((renderer, canvas, viewport) => renderer.Draw(canvas, viewport, isWindow: false));

    /// <summary>One canvas alone, also one that is off-screen.</summary>
    public static Texture Take(Canvas ui) => Take((renderer, canvas, viewport) => renderer.Draw(ui, canvas, viewport));

    private static Texture Take(Action<FrameRenderer, SKCanvas, SKRect> draw)
    {
        using var renderer = new FrameRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888));
        draw(renderer, surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));
        return Texture.FromImage(surface.Snapshot());
    }
}
