using System.Xml;
using System.Xml.Linq;

namespace Engine.Templates;

/// <summary>An XML element that remembers its file, so that a mistake can be pointed at.</summary>
internal sealed record Markup(XElement Element, AssetFile File)
{
    public string Tag => Element.Name.LocalName;

    public IEnumerable<Markup> Children => Element.Elements().Select(child => this with { Element = child });

    public IEnumerable<MarkupValue> Attributes =>
        Element.Attributes().Select(each => new MarkupValue(each.Name.LocalName, each.Value, this, LineOf(each)));

    public string? this[string attribute] => (string?)Element.Attribute(attribute);

    public static Markup Read(AssetFile file)
    {
        try
        {
            return new Markup(SafeXml.Parse(file.Text), file);
        }
        catch (XmlException error)
        {
            throw new ContentException($"{file.FileName}:{error.LineNumber}: {error.Message}");
        }
    }

    public string Required(string attribute) => this[attribute] ?? throw Mistake($"<{Tag}> needs '{attribute}'.");

    /// <summary>An asset that this file refers to: from its own bundle first, else from the built-in content.</summary>
    public object? Load(string path, Type kind) => File.Store.Load(path, kind) ?? AssetStore.BuiltIn.Load(path, kind);

    public ContentException Mistake(string message, int? line = null) =>
        new($"{File.FileName}:{line ?? LineOf(Element)}: {message}");

    private static int LineOf(IXmlLineInfo item) => item.LineNumber;
}
