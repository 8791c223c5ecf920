using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A label that wraps, shrinks or ends in an ellipsis, and so never leaves its rectangle.</summary>
public sealed class Text : Graphic, IContentSize
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private ShapedText? _shaped;
    private (float Width, Vector2 Size)? _wrappedMeasure;
    private float? _fullWidth;
    private TextLayout? _layout;
    private TextPicture? _picture;

    public Text() => Color = Color.FromRgb(0x4a494a);

    [AllowNull]
    public string Content { get; set => Change(ref field, value ?? ""); } = "";

    public float Size { get; set => Change(ref field, value); } = 28;

    public FontWeight Weight { get; set => Change(ref field, value); }

    public bool Italic { get; set => Change(ref field, value); }

    public bool Uppercase { get; set => Change(ref field, value); }

    /// <summary>Whether the tags of <see cref="RichText"/> are read. Never for a player's words.</summary>
    public bool Rich { get; set => Change(ref field, value); }

    public TextAlign Align { get; set; }

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>0 for as many as fit.</summary>
    public int MaxLines { get; set => Change(ref field, value); }

    /// <summary>The smallest size that it may shrink to before it is cut off; 0 never shrinks.</summary>
    public float MinSize { get; set; }

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>The sheet whose cells the sprite tags of rich text name.</summary>
    public Sprite? SpriteSheet { get; set; }

    /// <summary>Whether an ellipsis stands for words that do not fit.</summary>
    public bool IsCutOff => Layout.IsCutOff;

    /// <summary>Set while a field edits this label, which then scrolls instead of being cut off.</summary>
    internal TextCursor? Cursor { get; set; }

    internal TextLayout Layout
    {
        get
        {
            var box = new TextBox(Rect.Size)
            {
                Align = Align,
                VerticalAlign = VerticalAlign,
                Wrap = Wrap,
                MaxLines = MaxLines,
                MinTextSize = MinSize,
                LineSpacing = LineSpacing,
                Overflows = Cursor is not null,
            };
            if (_layout?.Box != box)
            {
                ForgetLayout();
            }

            return _layout ??= new TextLayout(Shaped, box);
        }
    }

    protected override bool CatchesTapsByDefault => false;

    private ShapedText Shaped => _shaped ??= Shape();

    public float MeasureWidth() => _fullWidth ??= MathF.Ceiling(Shaped.Measure(maxLines: MaxLines).X);

    public float MeasureHeight(float width)
    {
        var room = Wrap ? width : float.PositiveInfinity;
        if (_wrappedMeasure?.Width != room)
        {
            _wrappedMeasure = (room, Shaped.Measure(room, MaxLines, LineSpacing));
        }

        return MathF.Ceiling(_wrappedMeasure.Value.Size.Y);
    }

    /// <summary>The target of the link tag under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Layout.LinkAt(ToLayout(screenPoint));

    public override void Draw(Painter painter, SKRect area)
    {
        var layout = Layout;
        _picture ??= new TextPicture(layout);
        painter.Canvas.Save();
        painter.Canvas.Translate(area.Left, area.Top);
        Cursor?.ScrollAndDraw(painter, layout);
        _picture.Draw(painter.Canvas, painter.Fill(Color));
        foreach (var (name, place) in _picture.Sprites)
        {
            DrawSprite(painter, name, place);
        }

        painter.Canvas.Restore();
    }

    /// <summary>A screen point, measured from the top left corner with y down.</summary>
    internal Vector2 ToLayout(Vector2 screenPoint)
    {
        var local = Rect.ScreenToLocal(screenPoint);
        return new Vector2(local.X - Rect.Area.X, Rect.Area.Max.Y - local.Y);
    }

    protected override void OnDestroyed() => ForgetLayout();

    private void DrawSprite(Painter painter, string name, SKRect place)
    {
        var cells = SpriteSheet?.Cells ?? [];
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Name == name)
            {
                var image = cells[i].ImageFor(place.Width * painter.PixelsPerUnit);
                var paint = painter.Multiply(Color.White with { A = Color.A });
                painter.Canvas.DrawImage(image, place.AspectFit(image.Info.Size), Smooth, paint);
            }
        }
    }

    private ShapedText Shape()
    {
        var style = new TextStyle(Size, Weight, Italic);
        IEnumerable<TextSpan> spans = Rich ? RichText.Parse(Content, style) : [new TextSpan(Content, style)];
        return new ShapedText(
            Uppercase ? spans.Select(span => span with { Text = span.Text.ToUpperInvariant() }) : spans, style);
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            (_shaped, _wrappedMeasure, _fullWidth) = (null, null, null);
            ForgetLayout();
            InvalidateLayout();
        }
    }

    private void ForgetLayout()
    {
        _picture?.Dispose();
        (_layout, _picture) = (null, null);
    }
}
