/*
 * Holds what one node will be built from, as a mutable tree that OutlineReader fills and NodePlan
 * reads. Copy gives each include a tree of its own, so overrides there leave the loaded template
 * unchanged.
 */
namespace Engine.Templates;

/// <summary>One node of a template, once its styles and includes have been folded in.</summary>
internal sealed class NodeOutline
{
    public string Name { get; set; } = "";

    public bool IsElement { get; set; }

    public List<Type> Components { get; private init; } = [];

    public OrderedDictionary<string, MarkupValue> Attributes { get; private init; } = [];

    /// <summary>The child elements that are data of its components rather than nodes.</summary>
    public List<Markup> Data { get; private init; } = [];

    public List<NodeOutline> Children { get; private init; } = [];

    public int NodeCount => 1 + Children.Sum(child => child.NodeCount);

    public void Attach(Type component)
    {
        // LayoutRect only marks the node as an element, because NodePlan attaches it to every
        // element itself.
        IsElement |= component.IsSubclassOf(typeof(UIComponent))
            || component == typeof(Canvas) || component == typeof(LayoutRect);
        if (component != typeof(LayoutRect) && !Components.Contains(component))
        {
            Components.Add(component);
        }
    }

    /// <summary>
    /// Names are matched among direct children at each step, the first match wins, and a missing
    /// step gives null.
    /// </summary>
    public NodeOutline? Find(string path) => path.Split('/')
        .Aggregate<string, NodeOutline?>(this, (from, step) => from?.Children.Find(child => child.Name == step));

    /// <summary>
    /// Values and markup are shared with the copy, since they are immutable records.
    /// </summary>
    public NodeOutline Copy() => new()
    {
        Name = Name,
        IsElement = IsElement,
        Components = [.. Components],
        Attributes = new(Attributes),
        Data = [.. Data],
        Children = Children.ConvertAll(child => child.Copy()),
    };
}
