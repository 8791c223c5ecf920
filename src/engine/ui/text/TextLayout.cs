using SkiaSharp;

namespace Engine.UI;

/// <summary>A text placed in a box. Its points count from the box's top left corner, with y down.</summary>
public sealed class TextLayout
{
    private readonly ShapedText _text;
    private readonly List<PlacedLine> _lines = [];

    public TextLayout(ShapedText text, TextBox box)
    {
        _text = text;
        Box = box;
        (var lines, Scale, var droppedLines) = TextFitter.Fit(text, box);
        Height = TextLine.HeightOf(lines, box.LineSpacing) * Scale;

        var spare = box.Overflows && lines.Count > 1 ? Math.Max(box.Size.Y - Height, 0) : box.Size.Y - Height;
        var top = spare * (int)box.VerticalAlign / 2;
        foreach (var line in lines)
        {
            var tooWide = !box.Overflows && line.Width > box.Size.X / Scale + LineBreaker.Tolerance;
            var cut = tooWide || (droppedLines && _lines.Count == lines.Count - 1);
            IsCutOff |= cut;
            _lines.Add(Place(line, top, cut));
            top += line.Height * Scale * box.LineSpacing;
        }
    }

    public TextBox Box { get; }

    /// <summary>Whether an ellipsis stands for words that did not fit.</summary>
    public bool IsCutOff { get; }

    /// <summary>1, or less when the text shrank to fit.</summary>
    public float Scale { get; }

    public float Height { get; }

    public int LineCount => _lines.Count;

    internal IEnumerable<PlacedGlyph> Glyphs => _lines.SelectMany(line => line.Glyphs);

    /// <summary>The target of the link under a point, if any.</summary>
    public string? LinkAt(Vector2 point) =>
        Glyphs.Where(placed => placed.Cell.Contains(point.X, point.Y))
            .Select(placed => placed.Glyph.Span.Style.Link)
            .FirstOrDefault();

    /// <summary>The line-high, zero-wide place of a caret that stands before the character at an index.</summary>
    internal SKRect CaretAt(int index)
    {
        var line = _lines.FindLast(line => line.FirstIndex <= index) ?? _lines[0];
        var before = line.Glyphs.FindLastIndex(placed => placed.Glyph.Index < index);
        var x = before < 0 ? line.Start.Left : line.Glyphs[before].Cell.Right;
        return line.Start with { Left = x, Right = x };
    }

    /// <summary>The index of the caret place nearest to a point.</summary>
    internal int IndexAt(Vector2 point)
    {
        var line = _lines.Find(line => point.Y < line.Start.Bottom) ?? _lines[^1];
        foreach (var placed in line.Glyphs)
        {
            if (point.X < placed.Cell.MidX)
            {
                return placed.Glyph.Index;
            }
        }

        // The place after a line's last glyph belongs to the next line.
        return line == _lines[^1] ? _text.Length : line.Glyphs[^1].Glyph.Index;
    }

    /// <summary>One rectangle for each line's share of the characters from one index up to another.</summary>
    internal IEnumerable<SKRect> Cover(int start, int end) =>
        from line in _lines
        let covered = line.Glyphs.FindAll(placed => placed.Glyph.Index >= start && placed.Glyph.Index < end)
        where covered.Count > 0
        select covered[0].Cell with { Right = covered[^1].Cell.Right };

    private PlacedLine Place(TextLine line, float top, bool withEllipsis)
    {
        ReadOnlySpan<Glyph> ellipsis = [];
        if (withEllipsis)
        {
            var style = line.End > line.Start ? _text.Glyphs[line.Start].Span.Style : _text.BaseStyle;
            ellipsis = new ShapedText("…", style).Glyphs;
            line = LineBreaker.Shorten(_text, line, Box.Size.X / Scale - ellipsis[0].Advance);
            line = line with { Width = line.Width + ellipsis[0].Advance };
        }

        var pen = Math.Max(Box.Size.X - line.Width * Scale, 0) * (int)Box.Align / 2;
        var firstIndex = line.Start < _text.Glyphs.Length ? _text.Glyphs[line.Start].Index : _text.Length;
        var placed = new PlacedLine(firstIndex, SKRect.Create(pen, top, 0, line.Height * Scale));
        foreach (var glyph in (Glyph[])[.. _text.Glyphs[line.Start..line.End], .. ellipsis])
        {
            var cell = SKRect.Create(pen, top, glyph.Advance * Scale, line.Height * Scale);
            placed.Glyphs.Add(new PlacedGlyph(glyph, cell, top + line.Ascent * Scale));
            pen = cell.Right;
        }

        return placed;
    }

    private sealed class PlacedLine(int firstIndex, SKRect start)
    {
        public int FirstIndex => firstIndex;

        public SKRect Start => start;

        public List<PlacedGlyph> Glyphs { get; } = [];
    }
}
