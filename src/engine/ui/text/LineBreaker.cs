namespace Engine.UI;

/// <summary>Breaks shaped text into lines: between words where it can, inside a word only when it must.</summary>
internal static class LineBreaker
{
    /// <summary>Lets a text fit a box that was sized to it, whatever the rounding on the way.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>Gives at least one line, and an empty last one after a closing line break.</summary>
    public static List<TextLine> Break(ShapedText text, float width)
    {
        var glyphs = text.Glyphs;
        var lines = new List<TextLine>();
        for (var start = 0; start < glyphs.Length; start = lines[^1].End)
        {
            var end = EndOfLine(glyphs, start, width + Tolerance);
            var splitsWord = end < glyphs.Length && !glyphs[end - 1].AllowsBreakAfter;
            lines.Add(TextLine.Of(text, start, end) with { SplitsWord = splitsWord });
        }

        if (glyphs.IsEmpty || glyphs[^1].EndsParagraph)
        {
            lines.Add(TextLine.Of(text, glyphs.Length, glyphs.Length));
        }

        return lines;
    }

    /// <summary>Drops glyphs from the end of a line until it is no wider than <paramref name="width"/>.</summary>
    public static TextLine Shorten(ShapedText text, TextLine line, float width)
    {
        var glyphs = text.Glyphs;
        var end = line.Start;
        var pen = 0f;
        for (var i = line.Start; i < line.End && (pen += glyphs[i].Advance) <= width; i++)
        {
            // A stop or a comma would run into the ellipsis.
            if (glyphs[i] is { IsBlank: false, Letter: not ('.' or ',' or ';' or ':') })
            {
                end = i + 1;
            }
        }

        return TextLine.Of(text, line.Start, end) with { Size = line.Size };
    }

    private static int EndOfLine(ReadOnlySpan<Glyph> glyphs, int start, float width)
    {
        var pen = 0f;
        int wordStart = start, letterStart = start;
        for (var i = start; i < glyphs.Length; i++)
        {
            var glyph = glyphs[i];
            if (glyph.EndsParagraph)
            {
                return i + 1;
            }

            if (glyph.Index != glyphs[letterStart].Index)
            {
                letterStart = i;
            }

            pen += glyph.Advance;
            if (pen > width && !glyph.IsBlank && letterStart > start)
            {
                return wordStart > start ? wordStart : letterStart;
            }

            if (glyph.AllowsBreakAfter)
            {
                wordStart = i + 1;
            }
        }

        return glyphs.Length;
    }
}
