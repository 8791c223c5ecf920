using SkiaSharp;

namespace Desktop.Cameras;

/// <summary>What stands behind a desktop's camera while it is switched on.</summary>
public interface IPictureSource : IDisposable
{
    /// <summary>The next upright picture, which the caller disposes, or null while there is no new one.</summary>
    SKImage? TryTake();
}
