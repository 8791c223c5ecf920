namespace Engine.UI;

/// <summary>Chooses the scale and the lines with which a text fits its box.</summary>
internal static class TextFitter
{
    /// <summary>The empty part of a line above and below its letters, in text sizes; it may leave the box.</summary>
    private const float Leading = 0.25f;

    /// <summary>The lines are in the text's own units; it shows at <c>Scale</c> times that.</summary>
    public static (List<TextLine> Lines, float Scale, bool DroppedLines) Fit(ShapedText text, TextBox box)
    {
        var fullSize = text.BaseStyle.Size;
        var smallest = box.MinTextSize > 0 ? Math.Min(box.MinTextSize, fullSize) : fullSize;
        for (var size = fullSize; ; size = Math.Max(size - 1, smallest))
        {
            var scale = size < fullSize ? size / fullSize : 1;
            var room = box.Size / scale;
            var lines = LineBreaker.Break(text, box.Wrap ? room.X : float.PositiveInfinity);
            if (box.Overflows)
            {
                return (lines, scale, false);
            }

            var fitting = CountFitting(lines, room.Y, box);
            var fits = fitting == lines.Count &&
                lines.TrueForAll(line => !line.SplitsWord && line.Width <= room.X + LineBreaker.Tolerance);
            if (!fits && size > smallest)
            {
                continue;
            }

            // A box lower than one line still shows that line.
            var shown = Math.Max(fitting, 1);
            return (lines[..shown], scale, lines.Skip(shown).Any(line => line.Width > 0));
        }
    }

    private static int CountFitting(List<TextLine> lines, float height, TextBox box)
    {
        var limit = box.MaxLines > 0 ? Math.Min(box.MaxLines, lines.Count) : lines.Count;
        var top = 0f;
        for (var i = 0; i < limit; i++)
        {
            if (top + lines[i].Height - lines[i].Size * Leading > height)
            {
                return i;
            }

            top += lines[i].Height * box.LineSpacing;
        }

        return limit;
    }
}
