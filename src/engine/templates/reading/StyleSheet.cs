/*
 * Loads the markup files below the "styles" folder of the built-in store and sorts their top-level
 * entries by tag: Color entries are parsed into Colors, all others are kept whole as styles.
 * AttributesOf looks up the styles that an element names, and since a style is itself such an
 * element, the styles it names in turn are expanded first, recursively.
 */
namespace Engine.Templates;

/// <summary>The colours and the named sets of attributes in the content's "styles" folder.</summary>
internal sealed class StyleSheet
{
    private static readonly RunLocal<StyleSheet> Local = new(() => new StyleSheet(AssetStore.BuiltIn));

    private readonly Dictionary<string, Markup> _styles = [];

    private StyleSheet(AssetStore store)
    {
        var sheets = store.FilesBelow("styles")
            .Select(file => Markup.Read(new AssetFile(store, file, store.ReadBytes(file) ?? [])));
        foreach (var entry in sheets.SelectMany(sheet => sheet.Children))
        {
            var name = entry.Required("name");
            // Colours and styles are checked apart: the two may share a name, but two of a kind
            // may not, even across files.
            var isNew = entry.Tag == nameof(Color) ? Colors.TryAdd(name, ColorOf(entry)) : _styles.TryAdd(name, entry);
            if (!isNew)
            {
                throw entry.Mistake($"'{name}' is defined twice.");
            }
        }
    }

    public static StyleSheet Current => Local.Value;

    public Dictionary<string, Color> Colors { get; } = [];

    /// <summary>The attributes of an element's styles and then its own, so that the later ones win.</summary>
    public IEnumerable<MarkupValue> AttributesOf(Markup element) =>
        (element["style"] ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(name => _styles.GetValueOrDefault(name) ?? throw element.Mistake($"There is no style '{name}'."))
        .SelectMany(AttributesOf)
        .Concat(element.Attributes.Where(value => value.Key is not ("name" or "style")));

    private static Color ColorOf(Markup entry) =>
        Color.TryParse(entry.Required("value"), out var color) ? color : throw entry.Mistake("This is no colour.");
}
