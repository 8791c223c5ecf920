using SkiaSharp;

namespace Engine.UI;

/// <summary>An invisible rectangle that catches taps.</summary>
public sealed class HitArea : Graphic
{
    public override void Draw(Painter painter, SKRect area) { }
}
