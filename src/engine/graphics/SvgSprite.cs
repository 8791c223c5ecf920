/*
 * Turns SVG text into a recorded picture that can be drawn repeatedly. Parse builds the element
 * tree, disarms it and renders what remains; the sheet and its cells then share that one picture,
 * and differ only in name and in the frame they give the base class.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Graphics;

/// <summary>An illustration. Its <c>view</c> elements, if it has any, make it a sprite sheet.</summary>
public sealed class SvgSprite : VectorSprite
{
    private readonly SKPicture _picture;

    private SvgSprite(string name, SKPicture picture, SKRect frame)
        : base(name, frame) => _picture = picture;

    /// <summary>Reads the drawing, less anything in it that refers to another file. It needs no current run.</summary>
    public static SvgSprite Parse(string name, string svg)
    {
        var root = SafeXml.Parse(svg);
        SvgGuard.Disarm(root);
        // The picture is made from the edited tree, not from the incoming text, so Disarm has to
        // run before this.
        var picture = new SKSvg().FromSvg(root.ToString());
        if (picture is null || picture.CullRect.IsEmpty)
        {
            throw new InvalidDataException("This is no drawing.");
        }

        // Only direct children of the root count; a view nested deeper makes no cell.
        var views = root.Elements().Where(element => element.Name.LocalName == "view");
        return new SvgSprite(name, picture, picture.CullRect)
        {
            Cells = [.. views.Select(view => CellOf(picture, view))],
        };
    }

    protected override void Draw(SKCanvas canvas) => canvas.DrawPicture(_picture);

    private static SvgSprite CellOf(SKPicture sheet, XElement view)
    {
        var words = ((string?)view.Attribute("viewBox") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
        // "24 0 24 24" frames the 24 by 24 area that starts at x 24. A missing viewBox yields no
        // numbers and is rejected like any other count but four.
        return numbers is [var x, var y, var width, var height]
            ? new SvgSprite((string?)view.Attribute("id") ?? "", sheet, SKRect.Create(x, y, width, height))
            : throw new InvalidDataException("A view needs a viewBox of four numbers.");
    }
}
