namespace Engine.UI;

/// <summary>The glyphs from Start up to End that share a line, with their width and largest text size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size, bool SplitsWord = false)
{
    private const float HeightInSizes = 1.3f;

    public float Height => Size * HeightInSizes;

    /// <summary>The baseline's depth below the line's top, which leaves capitals centred in the line.</summary>
    public float Ascent => Size;

    public static TextLine Of(ShapedText text, int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        foreach (var glyph in text.Glyphs[start..end])
        {
            pen += glyph.Advance;
            size = Math.Max(size, glyph.Span.Style.Size);
            if (!glyph.IsBlank)
            {
                width = pen;
            }
        }

        return new TextLine(start, end, width, size > 0 ? size : text.BaseStyle.Size);
    }

    public static float HeightOf(List<TextLine> lines, float spacing) =>
        lines.SkipLast(1).Sum(line => line.Height) * spacing + lines[^1].Height;
}
