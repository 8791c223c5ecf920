/*
 * Parses XML text in two passes, each with its own forward-only reader: the first streams through
 * the text and rejects deep nesting, and only then does the second build the element tree, with
 * line numbers.
 */
using System.Xml;
using System.Xml.Linq;

namespace Engine.Assets;

/// <summary>Reads XML that may have come from outside: no document types, and no endless nesting.</summary>
internal static class SafeXml
{
    private const int MaxDepth = 64;

    public static XElement Parse(string text)
    {
        using (var scout = Open(text))
        {
            while (scout.Read())
            {
                // The root has depth 0, so an element at depth 64 still passes.
                if (scout.Depth > MaxDepth)
                {
                    throw new XmlException("The elements are nested too deeply.");
                }
            }
        }

        using var reader = Open(text);
        return XElement.Load(reader, LoadOptions.SetLineInfo);
    }

    private static XmlReader Open(string text) => XmlReader.Create(
        new StringReader(text),
        new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, IgnoreWhitespace = true });
}
