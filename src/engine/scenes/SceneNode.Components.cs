namespace Engine.Scenes;

public sealed partial class SceneNode
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The layout rectangle, which is what makes a node a UI element.</summary>
    public LayoutRect? Rect { get; private set; }

    /// <summary>Whether it starts a tree of its own, which the canvas above it neither draws nor hits.</summary>
    internal bool IsCanvas { get; private set; }

    /// <summary>What the hit test knows of its components and of its subtree; none once either changes.</summary>
    internal TapTraits TapTraits { get; set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Wake();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that this node is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest component on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component on this node or a descendant, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => GetAllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => Subtree(includeInactive).SelectMany(node => node._components.OfType<T>());

    /// <summary>Takes a component off at once.</summary>
    public void Remove(Component component)
    {
        if (_components.Remove(component))
        {
            IsCanvas &= component is not Canvas;
            ForgetTapTraits();
            component.End();
        }
    }

    /// <summary>
    /// Attaches a component and leaves it asleep, so that a whole tree can be filled in before it wakes.
    /// </summary>
    internal void Attach(Component component)
    {
        if (component is UIComponent && Rect is null)
        {
            Add<LayoutRect>();
        }

        component.Node = this;
        _components.Add(component);
        IsCanvas |= component is Canvas;
        ForgetTapTraits();
        if (component is LayoutRect rect)
        {
            Rect = rect;
            Moved();
            rect.Resized();
        }

        if (component is LayoutRect or IContentSize)
        {
            Rect?.Invalidate();
        }
    }

    /// <summary>Has the hit test learn anew about this node and the nodes above it.</summary>
    internal void ForgetTapTraits()
    {
        TapTraits = TapTraits.None;

        // What it knows of a node, it knows of its active children, so the walk up can stop at a node that it knows
        // nothing of: that one is inactive, or a canvas, or all above it are unknown too.
        for (var node = Parent; node is { TapTraits: not TapTraits.None }; node = node.Parent)
        {
            node.TapTraits = TapTraits.None;
        }
    }

    internal void WakeSubtree() => GetAllBelow<Component>(includeInactive: true).ToList().ForEach(c => c.Wake());
}
