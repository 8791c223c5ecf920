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
        var picture = new SKSvg().FromSvg(root.ToString());
        if (picture is null || picture.CullRect.IsEmpty)
        {
            throw new InvalidDataException("This is no drawing.");
        }

        var views = root.Elements().Where(element => element.Name.LocalName == "view");
        return new SvgSprite(name, picture, picture.CullRect)
        {
            Cells = [.. views.Select(view => new SvgSprite((string?)view.Attribute("id") ?? "", picture, FrameOf(view)))],
        };
    }

    protected override void Draw(SKCanvas canvas) => canvas.DrawPicture(_picture);

    private static SKRect FrameOf(XElement view) =>
        ((string?)view.Attribute("viewBox"))?.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray()
        is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException("A view needs a viewBox of four numbers.");
}
