namespace Engine.Templates;

/// <summary>A stored tree of nodes that can be copied into the scene. docs/content.md describes the format.</summary>
public sealed class Template
{
    private readonly NodePlan _plan;

    private Template(string name, NodeOutline outline) =>
        (Name, Outline, _plan) = (name, outline, new NodePlan(outline));

    /// <summary>The last part of its path.</summary>
    public string Name { get; }

    /// <summary>Whether its root is a UI element.</summary>
    public bool IsUI => Outline.IsElement;

    internal NodeOutline Outline { get; }

    /// <summary>Reads a template that is not in a file.</summary>
    public static Template Parse(string xml, string name = "template") =>
        Read(new AssetFile(AssetStore.BuiltIn, $"{name}.xml", System.Text.Encoding.UTF8.GetBytes(xml)))
        ?? throw new ContentException($"{name}.xml: This is no template.");

    /// <summary>Makes a copy under <paramref name="parent"/>. Its components have woken when this returns.</summary>
    public SceneNode Instantiate(SceneNode? parent = null)
    {
        var root = new SceneNode($"{Name}(Clone)", parent);
        try
        {
            root.Scene.Layout.Holding(() =>
            {
                _plan.Grow(root);
                _plan.Configure(root);
            });
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        root.WakeSubtree();
        return root;
    }

    internal static Template? Read(AssetFile file)
    {
        var root = Markup.Read(file);
        return OutlineReader.DescribesNode(root) ? new Template(file.Name, OutlineReader.ReadFile(root)) : null;
    }
}
