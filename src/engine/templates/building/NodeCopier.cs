/*
 * Duplicates a subtree in two passes that share one dictionary, from each original node or
 * component to its twin. The first creates the nodes with their sleeping components; the second
 * copies members and swaps references to originals for their twins, so it needs the first to be
 * complete. Layout is held during both, and the copy wakes only once its members are filled.
 */
using System.Collections;

namespace Engine.Templates;

/// <summary>Copies a live tree with all that a template could have set on it. Event handlers stay behind.</summary>
public static class NodeCopier
{
    /// <summary>A deep copy under <paramref name="parent"/>; references inside the tree lead to their copies.</summary>
    public static SceneNode Copy(this SceneNode original, SceneNode? parent)
    {
        Dictionary<object, object> twins = [];
        // The list is fixed before any copy is made, so a parent inside the tree does not lead to
        // copies of copies.
        var nodes = original.Subtree().Where(node => node == original || !node.IsDoomed).ToList();
        original.Scene.Layout.Flush();
        original.Scene.Layout.Holding(() =>
        {
            // This filter runs lazily while twins fills up: below a doomed node, a child finds no
            // twin for its parent and is left out too. Parents must therefore come before their
            // children.
            foreach (var node in nodes.Where(node => node == original || twins.ContainsKey(node.Parent!)))
            {
                twins[node] = CopyNode(node, node == original ? parent : (SceneNode)twins[node.Parent!], twins);
            }

            // CopyNode has already carried over the values of a LayoutRect.
            foreach (var component in twins.Keys.OfType<Component>().Where(each => each is not LayoutRect))
            {
                CopyMembers(component, twins);
            }
        });

        var copy = (SceneNode)twins[original];
        copy.Name += "(Clone)";
        copy.WakeSubtree();
        return copy;
    }

    private static SceneNode CopyNode(SceneNode node, SceneNode? parent, Dictionary<object, object> twins)
    {
        var copy = new SceneNode(node.Name, parent)
        {
            Tag = node.Tag,
            Layer = node.Layer,
            Active = node.Active,
            LocalPosition = node.LocalPosition,
            LocalRotation = node.LocalRotation,
            LocalScale = node.LocalScale,
        };
        foreach (var component in node.Components)
        {
            copy.Attach((Component)(twins[component] = Activator.CreateInstance(component.GetType())!));
        }

        if (node.Rect is { } from && copy.Rect is { } to)
        {
            (to.AnchorMin, to.AnchorMax, to.Pivot) = (from.AnchorMin, from.AnchorMax, from.Pivot);
            (to.SizeDelta, to.AnchoredPosition, to.Opacity) = (from.SizeDelta, from.AnchoredPosition, from.Opacity);
            (to.WidthSizing, to.HeightSizing) = (from.WidthSizing, from.HeightSizing);
            (to.MinSize, to.MaxSize, to.Floating) = (from.MinSize, from.MaxSize, from.Floating);
        }

        return copy;
    }

    private static void CopyMembers(Component component, Dictionary<object, object> twins)
    {
        var twin = twins[component];
        foreach (var member in Member.Of(component.GetType()))
        {
            if (member.ItemType is not null && member.Get(component) is IList items && member.Get(twin) is IList copies)
            {
                // Items go into the list that the twin already has, so the two components do not
                // share one.
                items.Cast<object>().ToList().ForEach(item => copies.Add(TwinOf(item)));
            }
            else if (member.Set is not null && TwinOf(member.Get(component)) is var value
                && !Equals(value, member.Get(twin)))
            {
                // The setter runs only for a value that differs from what the constructor left.
                member.Set(twin, value);
            }
        }

        // A node or component outside the tree has no twin, so the copy refers to the same one.
        object? TwinOf(object? value) =>
            value is SceneNode or Component ? twins.GetValueOrDefault(value, value) : value;
    }
}
