using System.Collections.Frozen;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine.UI;

/// <summary>One weight and slant of the embedded typeface; immutable, so every run shares it.</summary>
internal sealed class FontFace
{
    private static readonly FrozenDictionary<(FontWeight, bool), Lazy<FontFace>> Faces =
        (from weight in Enum.GetValues<FontWeight>()
         from italic in new[] { false, true }
         select (weight, italic))
        .ToFrozenDictionary(key => key, key => new Lazy<FontFace>(() => new FontFace(key.weight, key.italic)));

    // A caret must be able to stand between any two letters.
    private static readonly Feature[] WithoutLigatures = [Feature.Parse("-liga")];

    private readonly SKTypeface _typeface;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    private FontFace(FontWeight weight, bool italic)
    {
        var style = (weight, italic) switch
        {
            (FontWeight.Regular, true) => "Italic",
            (_, true) => $"{weight}Italic",
            _ => $"{weight}",
        };
        using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"OpenSans-{style}.ttf");
        using var data = SKData.Create(file);
        _typeface = SKTypeface.FromData(data);
        _unitsPerEm = _typeface.UnitsPerEm;

        using var blob = _typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
    }

    public static FontFace Of(TextStyle style) => Faces[(style.Weight, style.Italic)].Value;

    /// <summary>Unhinted, so that a line keeps its width at every scale of the window.</summary>
    public SKFont AtSize(float size) =>
        new(_typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Appends the glyphs of a span that starts at <paramref name="start"/> of the whole text.</summary>
    public void Shape(TextSpan span, int start, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(span.Text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, WithoutLigatures);

        var scale = span.Style.Size / _unitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var cluster = (int)infos[i].Cluster;
            var letter = span.Text[cluster];
            var advance = letter == '\t' ? span.Style.Size : char.IsControl(letter) ? 0 : positions[i].XAdvance * scale;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, letter, start + cluster, advance, offset, span));
        }
    }
}
