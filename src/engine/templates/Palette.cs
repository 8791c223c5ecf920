using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Templates;

/// <summary>
/// The named colours that templates refer to as "@name". A change shows in what is instantiated after it.
/// </summary>
public static partial class Palette
{
    private static readonly RunLocal<Dictionary<string, Color>> Colors = new(() => new(StyleSheet.Current.Colors));

    public static Color Get(string name) => Colors.Value.TryGetValue(name, out var color)
        ? color
        : throw new FormatException($"There is no colour named '{name}'.");

    public static void Set(string name, Color color) => Colors.Value[name] = color;

    /// <summary>Gives a drawing's "var(--name, #rrggbb)" colours their present values.</summary>
    public static string FillIn(string svg) => SvgVariable().Replace(svg, variable =>
        Colors.Value.TryGetValue(variable.Groups[1].Value, out var color)
            ? $"#{(uint)color.ToSkia() & 0xffffff:x6}"
            : variable.Groups[2].Value);

    /// <summary>
    /// Reads "#rrggbb[aa]" or "@name"; "@name+20" is lighter, "@name-20" darker and "@name/20" a fifth opaque.
    /// </summary>
    public static Color Resolve(string text)
    {
        if (!text.StartsWith('@'))
        {
            return Color.TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");
        }

        var sign = text.IndexOfAny(['+', '-', '/']);
        if (sign < 0)
        {
            return Get(text[1..]);
        }

        var named = Get(text[1..sign]);
        var amount = float.Parse(text.AsSpan(sign + 1), CultureInfo.InvariantCulture) / 100;
        return text[sign] switch
        {
            '+' => Color.Lerp(named, Color.White, amount),
            '-' => Color.Lerp(named, Color.Black, amount),
            _ => named with { A = amount },
        };
    }

    [GeneratedRegex(@"var\(--(\w+), *(#\w+)\)")]
    private static partial Regex SvgVariable();
}
