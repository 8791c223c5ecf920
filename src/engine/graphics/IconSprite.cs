/*
 * Turns icon names into sprites drawn from the icon set's path data. Named looks in Known first;
 * on a miss it takes the outline text from Outlines, a thread-safe cache, and parses it into a
 * shape.
 */
extern alias IconSet;

using System.Collections.Concurrent;
using IconSet::Material.Icons;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>One shape of the icon set.</summary>
internal sealed class IconSprite(string name, SKPath shape) : VectorSprite(name, SKRect.Create(24, 24))
{
    private static readonly ConcurrentDictionary<string, string> Outlines = new();
    private static readonly RunLocal<Dictionary<string, IconSprite>> Known = new(() => []);

    /// <summary>
    /// Only opacity is stored, so the white used in Draw carries no colour of its own.
    /// </summary>
    protected override SKColorType PixelType => SKColorType.Alpha8;

    public static IconSprite Named(string name)
    {
        if (!Known.Value.TryGetValue(name, out var icon))
        {
            var shape = SKPath.ParseSvgPathData(Outlines.GetOrAdd(name, OutlineOf));
            icon = Known.Value[name] = new IconSprite(name, shape);
        }

        return icon;
    }

    protected override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// Names match case-sensitively. An unknown one throws inside GetOrAdd, so nothing is cached
    /// for it.
    /// </summary>
    internal static string OutlineOf(string name) => Enum.TryParse<MaterialIconKind>(name, out var kind)
        ? MaterialIconDataProvider.GetData(kind)
        : throw new FormatException($"There is no icon named '{name}'.");
}
