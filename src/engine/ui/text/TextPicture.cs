/*
 * Turns a finished layout into Skia text blobs once, so that later draws only replay them. The
 * constructor groups the letters by colour, builds a blob and underline rectangles for each group,
 * and sets aside squares for inline pictures. Positions are fixed from then on, so a changed
 * layout needs a new picture. The blobs belong to this object until Dispose.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>A <see cref="TextLayout"/> ready to be drawn many times: one blob of glyphs for each colour.</summary>
public sealed class TextPicture : IDisposable
{
    private const float UnderlineDepth = 0.12f;
    private const float UnderlineThickness = 0.06f;

    private readonly List<(Color? Color, SKTextBlob Blob, SKRect[] Underlines)> _inks = [];

    public TextPicture(TextLayout layout)
    {
        var letters = layout.Glyphs.Where(placed => placed.Glyph.Span.Sprite == null);
        foreach (var ink in letters.GroupBy(placed => placed.Glyph.Span.Style.Color))
        {
            // A group of blanks alone adds no run, so Build returns null and the group is skipped,
            // underlines included.
            if (BuildBlob(ink, layout.Scale) is { } blob)
            {
                _inks.Add((ink.Key, blob, [.. Underline(ink, layout.Scale)]));
            }
        }

        foreach (var (glyph, cell, _) in layout.Glyphs)
        {
            if (glyph.Span.Sprite is { } name)
            {
                // The cell is as high as its line, so the square is centred on it: 25 wide in a
                // 26-high line, it starts 0.5 below the top.
                Sprites.Add((name, SKRect.Create(cell.Left, cell.MidY - cell.Width / 2, cell.Width, cell.Width)));
            }
        }
    }

    /// <summary>The squares left free for inline pictures, which the owner draws.</summary>
    internal List<(string Name, SKRect Place)> Sprites { get; } = [];

    /// <summary>Draws with the box's top left corner at the origin; a colour tag overrules the paint's.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var own = paint.ColorF;
        foreach (var (color, blob, underlines) in _inks)
        {
            // Multiplying the alphas lets a fading label fade its tagged words too: 0.5 on 0.5
            // gives 0.25.
            paint.ColorF = color is { } tagged ? new SKColorF(tagged.R, tagged.G, tagged.B, tagged.A * own.Alpha) : own;
            canvas.DrawText(blob, 0, 0, paint);
            foreach (var underline in underlines)
            {
                canvas.DrawRect(underline, paint);
            }
        }

        // The paint is the caller's, so its colour is put back.
        paint.ColorF = own;
    }

    public void Dispose()
    {
        foreach (var ink in _inks)
        {
            ink.Blob.Dispose();
        }

        _inks.Clear();
    }

    private static SKTextBlob? BuildBlob(IEnumerable<PlacedGlyph> glyphs, float scale)
    {
        using var builder = new SKTextBlobBuilder();
        // A run has a single font, hence one run for each style.
        foreach (var run in glyphs.Where(placed => !placed.Glyph.IsBlank).GroupBy(placed => placed.Glyph.Span.Style))
        {
            using var font = FontFace.Of(run.Key).AtSize(run.Key.Size * scale);
            // Cells and baselines are already scaled by the layout; glyph offsets are not.
            var positions = run.Select(placed => new SKPoint(
                placed.Cell.Left + placed.Glyph.Offset.X * scale, placed.Baseline + placed.Glyph.Offset.Y * scale));
            builder.AddPositionedRun([.. run.Select(placed => placed.Glyph.Id)], font, [.. positions]);
        }

        return builder.Build();
    }

    /// <summary>
    /// Grouping by baseline gives a wrapped span one rectangle per line. At a drawn size of 20 it
    /// lies 2.4 below the baseline and is 1.2 thick.
    /// </summary>
    private static IEnumerable<SKRect> Underline(IEnumerable<PlacedGlyph> glyphs, float scale) =>
        from placed in glyphs
        where placed.Glyph.Span.Style.Underline
        group placed.Cell by (placed.Glyph.Span, placed.Baseline) into cells
        let size = cells.Key.Span.Style.Size * scale
        let top = cells.Key.Baseline + size * UnderlineDepth
        select new SKRect(cells.First().Left, top, cells.Last().Right, top + size * UnderlineThickness);
}
