/*
 * Compiles an outline once, in the constructor, into steps for its node and a plan for each child,
 * so that an unreadable value is reported before any node exists. Building then takes two calls on
 * the same node: Grow creates the whole tree, and Configure runs the steps over it. They are
 * separate because a step may look up a node anywhere in the tree.
 */
using System.Reflection;

namespace Engine.Templates;

/// <summary>An outline with every attribute checked and turned into a step, ready to be built many times.</summary>
internal sealed class NodePlan
{
    private readonly NodeOutline _outline;
    private readonly List<Action<SceneNode>> _steps = [];
    private readonly List<NodePlan> _children;

    public NodePlan(NodeOutline outline)
    {
        _outline = outline;
        // Works on a copy because PlacementPlan removes the keys that it takes, while the outline
        // must stay whole for later includes. On an element with width and tag, only tag is left
        // to compile below.
        var attributes = new OrderedDictionary<string, MarkupValue>(outline.Attributes);
        if (outline.IsElement)
        {
            _steps.Add(new PlacementPlan(attributes).Apply);
        }

        _steps.AddRange(attributes.Values.Select(Compile));
        _steps.AddRange(outline.Data.Select(Compile));
        _children = outline.Children.ConvertAll(child => new NodePlan(child));
    }

    /// <summary>Makes the nodes and their sleeping components.</summary>
    public void Grow(SceneNode node)
    {
        // Without the attribute, the node keeps the layer that it was created with.
        node.Layer = _outline.Attributes.TryGetValue("layer", out var layer) ? layer.As<int>() : node.Layer;
        if (_outline.IsElement)
        {
            // The outline never lists LayoutRect among its components, so this attaches the only
            // one.
            node.Attach(new LayoutRect());
        }

        _outline.Components.ForEach(type => node.Attach((Component)Activator.CreateInstance(type)!));
        _children.ForEach(child => child.Grow(new SceneNode(child._outline.Name, node)));
    }

    /// <summary>Sets the fields, now that every node they may refer to exists.</summary>
    public void Configure(SceneNode node)
    {
        // Plans and children are matched by position alone, so Grow must have been the only one to
        // add children, in the order of the plans.
        foreach (var (plan, child) in _children.Zip(node.Children))
        {
            plan.Configure(child);
        }

        _steps.ForEach(step => step(node));
    }

    /// <summary>
    /// Matches the exact type, which an outline holds at most once.
    /// </summary>
    private static Component ComponentOf(SceneNode node, Type type) =>
        node.Components.First(each => each.GetType() == type);

    private static Action<SceneNode> Step<T>(MarkupValue value, Action<SceneNode, T> set)
    {
        // Parsed outside the returned step, so a bad value fails early and repeated builds parse
        // nothing.
        var parsed = value.As<T>();
        return node => set(node, parsed);
    }

    /// <summary>Binds an event to "Method", or to "Method argument", of the nearest component that has it.</summary>
    private static Action<SceneNode> Bind(Type owner, EventInfo signal, MarkupValue value) => node =>
    {
        // The number of words decides the number of parameters: "Close" needs a method without
        // any, while "Buy iron sword" needs Buy with one, which gets "iron sword". The search
        // waits until the node is built, since the method may belong to an ancestor.
        var words = value.Text.Split(' ', 2);
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            foreach (var component in holder.Components)
            {
                var method = component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
                    .FirstOrDefault(each => each.Name == words[0] && each.GetParameters().Length == words.Length - 1);
                if (method is not null)
                {
                    // The argument is converted once, when the event is bound, and a path in it
                    // starts from the node with the attribute, not from the method's holder.
                    var arguments = Array.ConvertAll(
                        method.GetParameters(),
                        each => (value with { Text = words[1] }).Compile(each.ParameterType)(node));
                    signal.AddEventHandler(ComponentOf(node, owner), void () => method.Invoke(component, arguments));
                    return;
                }
            }
        }

        throw value.Mistake($"No component here or above has a method '{words[0]}'.");
    };

    /// <summary>
    /// These keys are matched with their case and win over a component's field of the same name,
    /// which a prefix such as "Type.tag" can still reach.
    /// </summary>
    private Action<SceneNode> Compile(MarkupValue value) => value.Key switch
    {
        "active" => Step<bool>(value, (node, active) => node.Active = active),
        "tag" => Step<string>(value, (node, tag) => node.Tag = tag),
        "layer" => Step<int>(value, (node, layer) => node.Layer = layer),
        "position" => Step<Vector3>(value, (node, position) => node.LocalPosition = position),
        "rotation" => Step<Vector3>(value, (node, angles) => node.LocalEulerAngles = angles),
        "scale" => Step<Vector3>(value, (node, scale) => node.LocalScale = scale),
        "turn" => Step<float>(value, (node, degrees) => node.LocalEulerAngles = new Vector3(0, 0, degrees)),
        _ => CompileField(value),
    };

    private Action<SceneNode> CompileField(MarkupValue value)
    {
        var parts = value.Key.Split('.');
        // LayoutRect comes last, so without a prefix a component's own field of the same name is
        // found first.
        var owners = _outline.Components.Concat(_outline.IsElement ? [typeof(LayoutRect)] : []);
        foreach (var owner in owners.Where(type => parts.Length == 1 || type.Name == parts[0]))
        {
            if (Member.Settable(owner, parts[^1]) is { } member)
            {
                var set = MarkupObjects.CompileAttribute(member, value);
                return node => set(ComponentOf(node, owner), node);
            }

            var signal = owner.GetEvent(
                parts[^1], BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            if (signal?.EventHandlerType == typeof(Action))
            {
                return Bind(owner, signal, value);
            }
        }

        throw value.Mistake($"No component of '{_outline.Name}' has such a field.");
    }

    private Action<SceneNode> Compile(Markup data)
    {
        foreach (var owner in _outline.Components)
        {
            if (MarkupObjects.CompileChild(owner, data) is { } store)
            {
                // The object is created anew on each build, so instances do not share it.
                return node => store(ComponentOf(node, owner), node);
            }
        }

        throw data.Mistake($"No component of '{_outline.Name}' can hold <{data.Tag}>.");
    }
}
