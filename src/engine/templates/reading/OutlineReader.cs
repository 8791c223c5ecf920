/*
 * Turns markup into outlines by starting from a base and laying changes over it. For each element,
 * Begin supplies the base: an empty node, a node with one component, or a copy of an included
 * template. Apply then adds attributes and children, reading child nodes in the same way. Loading
 * an include can lead back to ReadFile, so a stack kept for the run limits the nesting.
 */
using System.Text.Json;

namespace Engine.Templates;

/// <summary>Folds styles, includes and overrides into a plain tree of outlines.</summary>
internal static class OutlineReader
{
    private const int MaxNodes = 5000;
    private const int MaxIncludeDepth = 16;

    private static readonly RunLocal<Stack<string>> FilesBeingRead = new(() => new());

    /// <summary>
    /// A tag that names no known type counts as a node, so that Begin can report it if no template
    /// matches. What remains as data is Styles, or a type that is no component, unless the kit has
    /// a template for it.
    /// </summary>
    public static bool DescribesNode(Markup element) => element.Tag is "Node" or "Panel" or "Include"
        || TemplateTypes.FindComponent(element.Tag) is not null
        || (TemplateTypes.Find(element.Tag, typeof(object)) is null && element.Tag != "Styles")
        || AssetStore.BuiltIn.FileAt(KitPath(element)) is not null;

    public static NodeOutline ReadFile(Markup root)
    {
        var open = FilesBeingRead.Value;
        // Only the depth is checked, before the push: 17 files can be open at once, and the next
        // one fails.
        if (open.Count > MaxIncludeDepth)
        {
            throw root.Mistake("The template includes itself.");
        }

        open.Push(root.File.FileName);
        try
        {
            return Read(root);
        }
        finally
        {
            // Pops after a failure too, or the depth would stay too high for later reads.
            open.Pop();
        }
    }

    /// <summary>
    /// HealthBar becomes "kit/health_bar".
    /// </summary>
    private static string KitPath(Markup element) => $"kit/{JsonNamingPolicy.SnakeCaseLower.ConvertName(element.Tag)}";

    private static NodeOutline Read(Markup element)
    {
        var outline = Begin(element);
        // Set after Begin, because a copied outline brings the name of the included root.
        outline.Name = element["name"] ?? element.Tag;
        Apply(element, outline);
        return outline;
    }

    private static NodeOutline Begin(Markup element)
    {
        if (element.Tag is "Node" or "Panel")
        {
            return new NodeOutline { IsElement = element.Tag == "Panel" };
        }

        if (TemplateTypes.FindComponent(element.Tag) is { } component)
        {
            var outline = new NodeOutline();
            outline.Attach(component);
            return outline;
        }

        var path = element.Tag == "Include" ? element.Required("from") : KitPath(element);
        return element.Load(path, typeof(Template)) is Template included
            ? included.Outline.Copy()
            : throw element.Mistake($"<{element.Tag}> is no component, and there is no template '{path}'.");
    }

    private static void Apply(Markup element, NodeOutline outline)
    {
        foreach (var value in StyleSheet.Current.AttributesOf(element))
        {
            Apply(value, outline, isInclude: element.Tag == "Include");
        }

        foreach (var child in element.Children)
        {
            if (child.Tag == "Set")
            {
                var path = child.Required("name");
                // Finds only nodes that are already there, from an include or from earlier
                // siblings.
                Apply(child, outline.Find(path) ?? throw child.Mistake($"There is no node at '{path}'."));
            }
            else if (!DescribesNode(child))
            {
                outline.Data.Add(child);
            }
            else
            {
                outline.Children.Add(Read(child));
                // Included nodes count as well, and each ancestor repeats the check for its larger
                // tree.
                if (outline.NodeCount > MaxNodes)
                {
                    throw child.Mistake("The template has too many nodes.");
                }
            }
        }
    }

    private static void Apply(MarkupValue value, NodeOutline outline, bool isInclude)
    {
        // Components come from the words of "with" or from a key's prefix: "Button.color" also
        // attaches Button, even if its value is "unset".
        var attached = value.Key == "with"
            ? value.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : value.Key.Split('.')[..^1];
        foreach (var name in attached)
        {
            outline.Attach(
                TemplateTypes.FindComponent(name) ?? throw value.Mistake($"There is no component '{name}'."));
        }

        // A later value replaces an earlier one and moves to the end, which matters because
        // NodePlan runs its steps in this order. "unset" only removes, which cancels what a style
        // or include had set.
        outline.Attributes.Remove(value.Key);
        if (value.Key != "with" && value.Text != "unset" && !(isInclude && value.Key == "from"))
        {
            outline.Attributes.Add(value.Key, value);
        }
    }
}
