using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A text turned into glyphs once, ready to be broken into lines for any box.</summary>
public sealed class ShapedText
{
    /// <summary>The side of an inline picture, in text sizes.</summary>
    internal const float SpriteSide = 1.25f;

    private readonly List<Glyph> _glyphs = [];

    public ShapedText(string words, TextStyle style)
        : this([new TextSpan(words, style)], style)
    {
    }

    public ShapedText(IEnumerable<TextSpan> spans, TextStyle baseStyle)
    {
        BaseStyle = baseStyle;
        foreach (var span in spans)
        {
            if (span.Sprite != null)
            {
                _glyphs.Add(new Glyph(0, span.Text[0], Length, span.Style.Size * SpriteSide, Vector2.Zero, span));
            }
            else if (span.Text.Length > 0)
            {
                FontFace.Of(span.Style).Shape(span, Length, _glyphs);
            }

            Length += span.Text.Length;
        }
    }

    public TextStyle BaseStyle { get; }

    /// <summary>The number of characters, without any tags.</summary>
    public int Length { get; }

    internal ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The room that the whole text takes when its lines wrap at <paramref name="width"/>.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity, int maxLines = 0, float lineSpacing = 1)
    {
        var lines = LineBreaker.Break(this, width);
        if (maxLines > 0 && lines.Count > maxLines)
        {
            lines.RemoveRange(maxLines, lines.Count - maxLines);
        }

        return new Vector2(lines.Max(line => line.Width), TextLine.HeightOf(lines, lineSpacing));
    }
}
