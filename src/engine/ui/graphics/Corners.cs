using SkiaSharp;

namespace Engine.UI;

/// <summary>The radius of a rectangle's two upper and two lower corners. A large one makes a pill or a disc.</summary>
public readonly record struct Corners(float Top, float Bottom)
{
    public bool AreSquare => Top <= 0 && Bottom <= 0;

    internal void Shape(SKRoundRect shape, SKRect area) =>
        shape.SetRectRadii(area, [new(Top, Top), new(Top, Top), new(Bottom, Bottom), new(Bottom, Bottom)]);
}
