using SkiaSharp;

namespace Engine.UI;

/// <summary>A glyph with the line-high cell that it takes up in a layout, and its baseline.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, SKRect Cell, float Baseline);
