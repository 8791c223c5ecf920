/*
 * Edits a drawing's element tree in place, then proves that walking it ends. Disarm first removes
 * the listed elements and the attributes that point outside, then follows children and internal
 * references together, as one walk from the root.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Engine.Graphics;

/// <summary>Makes a drawing from outside safe to render: it reaches no other file, and it comes to an end.</summary>
internal static partial class SvgGuard
{
    private const int MaxDepth = 64;
    private const int MaxElementsDrawn = 200_000;

    private static readonly string[] ReachingOutside = ["image", "feImage", "script", "style", "foreignObject"];

    [GeneratedRegex(@"(?<=url\(#)[^)]*")]
    private static partial Regex LinkedId { get; }

    /// <exception cref="InvalidDataException">Its references form a loop, or multiply beyond reason.</exception>
    public static void Disarm(XElement root)
    {
        root.Descendants().Where(element => ReachingOutside.Contains(element.Name.LocalName)).Remove();
        root.DescendantsAndSelf().Attributes().Where(RefersOutside).Remove();

        // Several elements may share an id, and the walk follows them all.
        var byId = root.DescendantsAndSelf().ToLookup(element => ((string?)element.Attribute("id"))?.Trim());
        var drawn = 0;
        Follow(root, depth: 0);

        void Follow(XElement element, int depth)
        {
            // Visits are counted, not elements: a shape referenced ten times counts ten times,
            // with everything below it. A loop of references keeps going deeper until it passes
            // MaxDepth.
            if (depth > MaxDepth || ++drawn > MaxElementsDrawn)
            {
                throw new InvalidDataException("The drawing repeats itself too often.");
            }

            var linked = element.Attributes().SelectMany(IdsIn).SelectMany(id => byId[id.Trim()]);
            foreach (var next in element.Elements().Concat(linked))
            {
                Follow(next, depth + 1);
            }
        }
    }

    private static bool IsLink(XAttribute attribute) => attribute.Name.LocalName == "href";

    /// <summary>
    /// Local references are blanked out before the search: "url(#a)" becomes "a)" and stays, while
    /// "url(b.png)" still contains "url(" and goes.
    /// </summary>
    private static bool RefersOutside(XAttribute attribute) => IsLink(attribute)
        ? !attribute.Value.StartsWith('#')
        : attribute.Value.Replace("url(#", "").Contains("url(", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Cutting off the first character relies on Disarm having removed each link that does not
    /// start with "#".
    /// </summary>
    private static IEnumerable<string> IdsIn(XAttribute attribute) =>
        IsLink(attribute) ? [attribute.Value[1..]] : LinkedId.Matches(attribute.Value).Select(match => match.Value);
}
