using SkiaSharp;

namespace Engine.UI;

/// <summary>Shows the caret and the selection of a field, and scrolls its label to keep the caret in view.</summary>
internal sealed class TextCursor(TextBuffer buffer, Color color)
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;
    private const float SelectionOpacity = 0.3f;

    private double _blinkStart = FrameTime.Current.Elapsed;

    /// <summary>The point of the layout that lies at the label's top left corner.</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>Makes the caret visible now and brings it into view.</summary>
    public void Follow(TextLayout layout)
    {
        _blinkStart = FrameTime.Current.Elapsed;
        var (caret, end, room) = (layout.CaretAt(buffer.Caret), layout.CaretAt(buffer.Text.Length), layout.Box.Size);
        Scroll = layout.Box.Wrap
            ? new Vector2(0, layout.LineCount > 1 ? Reveal(Scroll.Y, caret.Top, caret.Bottom, end.Bottom, room.Y) : 0)
            : new Vector2(Reveal(Scroll.X, caret.Left, caret.Right, end.Right, room.X), 0);
    }

    /// <summary>Leaves the canvas clipped and shifted for the glyphs, which go on top.</summary>
    public void ScrollAndDraw(Painter painter, TextLayout layout)
    {
        var canvas = painter.Canvas;
        canvas.ClipRect(new SKRect(-CaretWidth, 0, layout.Box.Size.X + CaretWidth, layout.Box.Size.Y));
        canvas.Translate(-Scroll.X, -Scroll.Y);
        if (buffer.HasSelection)
        {
            foreach (var stretch in layout.Cover(buffer.SelectionStart, buffer.SelectionEnd))
            {
                canvas.DrawRect(stretch, painter.Fill(color with { A = SelectionOpacity }));
            }
        }
        else if ((FrameTime.Current.Elapsed - _blinkStart) % BlinkSeconds < BlinkSeconds / 2)
        {
            canvas.DrawRect(SKRect.Inflate(layout.CaretAt(buffer.Caret), CaretWidth / 2, 0), painter.Fill(color));
        }
    }

    private static float Reveal(float scroll, float from, float to, float extent, float room) =>
        Math.Clamp(Math.Min(Math.Max(scroll, to - room), from), 0, Math.Max(0, extent - room));
}
