/*
 * Hands out one copy of a picture and then null, so the feed does not redraw an unchanged image at
 * each poll.
 */
using SkiaSharp;

namespace Desktop.Cameras;

/// <summary>A camera that always sees the same picture.</summary>
public sealed class StillPicture(Texture picture) : IPictureSource
{
    private bool _taken;

    public SKImage? TryTake()
    {
        if (_taken)
        {
            return null;
        }

        _taken = true;
        // The pixels are copied because the caller disposes what it takes, while the texture must
        // outlive it.
        using var pixels = picture.Image.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
    }

    public void Dispose()
    {
    }
}
