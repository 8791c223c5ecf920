/*
 * Draws a page of shots, six to a row, on one image. The cell sizes already include the gap to the
 * next cell, so one more Gap closes the right and bottom edges. Draw adds rows for as many shots
 * as it is given; Capacity is the page size for callers to split by.
 */
using SkiaSharp;

namespace Tools;

/// <summary>Lays thumbnails out in a grid, each above its template's path.</summary>
internal static class ContactSheet
{
    public const int ThumbnailWidth = 288;
    public const int ThumbnailHeight = 512;
    public const int Capacity = 2 * Columns;

    private const int Columns = 6;
    private const int Gap = 16;
    private const int LabelSize = 15;
    private const int CellWidth = ThumbnailWidth + Gap;
    private const int CellHeight = ThumbnailHeight + 2 * Gap + LabelSize;

    public static Texture Draw(IReadOnlyList<Shot> shots)
    {
        // Rounds up: 7 shots make 2 rows, on a sheet of 1840 x 1134.
        var rows = (shots.Count + Columns - 1) / Columns;
        var size = new SKImageInfo(Math.Min(shots.Count, Columns) * CellWidth + Gap, rows * CellHeight + Gap);
        using var surface = SKSurface.Create(size);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2b, 0x29, 0x30));
        foreach (var (index, shot) in shots.Index())
        {
            // Translate adds to the current matrix, so each cell starts again from the corner.
            // Index 7 falls in column 1 of row 1, at (320, 575).
            canvas.ResetMatrix();
            canvas.Translate(Gap + index % Columns * CellWidth, Gap + index / Columns * CellHeight);
            canvas.DrawImage(shot.Thumbnail?.Image, 0, 0, SKSamplingOptions.Default);
            canvas.Translate(0, ThumbnailHeight + Gap / 4);
            using var label = new TextPicture(
                new TextLayout(new ShapedText(shot.Path, new TextStyle(LabelSize)),
                new TextBox(new(ThumbnailWidth, 2 * LabelSize))));
            label.Draw(canvas, white);
        }

        return Texture.FromImage(surface.Snapshot());
    }
}
