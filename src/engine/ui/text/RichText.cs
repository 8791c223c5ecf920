/*
 * Splits markup at its tags into spans that each carry the style in force there. Parse keeps a
 * list of open tags and applies them all to the base style again after each tag, so closing one
 * brings back what the rest give, even when tags close out of order. Sprites and line breaks add a
 * span at once and never join the list.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.UI;

/// <summary>Reads the tags of rich text into styled spans; whatever is not a known tag shows as written.</summary>
public static partial class RichText
{
    private const float LargestSize = 400;

    /// <summary>Makes any words safe to place inside rich text: they show exactly as given.</summary>
    public static string Escape(string words) => words.Replace("&", "&amp;").Replace("<", "&lt;");

    public static List<TextSpan> Parse(string markup, TextStyle baseStyle)
    {
        var spans = new List<TextSpan>();
        var open = new List<(string Name, string Value)>();
        var style = baseStyle;
        var wordsStart = 0;
        foreach (Match tag in TagPattern().Matches(markup))
        {
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            var value = tag.Groups["value"].Value;
            // The words before a tag must be added while the style is still the one from before
            // it.
            AddWords(markup[wordsStart..tag.Index]);
            wordsStart = tag.Index + tag.Length;

            if (name == "sprite")
            {
                spans.Add(TextSpan.OfSprite(value, style));
            }
            else if (name == "br")
            {
                AddWords("\n");
            }
            else if (!tag.Groups["closing"].Success)
            {
                open.Add((name, value));
            }
            else if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var last)
            {
                // Closes the latest tag of that name, wherever it is in the list: closing bold
                // while a later italic is open leaves the italic on. A closing tag with no partner
                // is dropped without showing.
                open.RemoveAt(last);
            }

            style = open.Aggregate(baseStyle, Apply);
        }

        AddWords(markup[wordsStart..]);
        return spans;

        void AddWords(string words)
        {
            if (words.Length > 0)
            {
                // The ampersand comes last, so that an escaped "&lt;" turns back into those four
                // characters and not into a bare bracket.
                spans.Add(new TextSpan(words.Replace("&lt;", "<").Replace("&amp;", "&"), style));
            }
        }
    }

    /// <summary>
    /// Bold on top of bold gives extra bold. A colour that can't be read falls through to the last
    /// case and changes nothing.
    /// </summary>
    private static TextStyle Apply(TextStyle style, (string Name, string Value) tag) => tag.Name switch
    {
        "b" => style with { Weight = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold },
        "i" => style with { Italic = true },
        "u" => style with { Underline = true },
        "link" => style with { Link = tag.Value },
        "color" when Color.TryParse(tag.Value, out var color) => style with { Color = color },
        "size" => style with { Size = ParseSize(tag.Value, style.Size) },
        _ => style,
    };

    /// <summary>
    /// A percentage is of the size around it, so 150% inside 20 gives 30, and the same again inside
    /// that gives 45. Text that is no number, zero, negatives and NaN keep the current size.
    /// </summary>
    private static float ParseSize(string value, float current)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !(number > 0))
        {
            return current;
        }

        return Math.Min(value.EndsWith('%') ? current * number / 100 : number, LargestSize);
    }

    /// <summary>
    /// An unquoted value matches as little as it can, which leaves a closing slash or one space
    /// before the bracket out of the value.
    /// </summary>
    [GeneratedRegex(
        "<(?<closing>/)?(?<name>b|i|u|br|color|size|link|sprite)" +
        """(( name)?=("(?<value>[^"]*)"|(?<value>[^"<>]*?)))? ?/?>""",
        RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex TagPattern();
}
