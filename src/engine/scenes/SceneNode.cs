namespace Engine.Scenes;

/// <summary>A named thing in the scene: it has a place, children and components.</summary>
public sealed partial class SceneNode
{
    private readonly List<SceneNode> _children = [];

    public SceneNode(string name = "unnamed", SceneNode? parent = null)
    {
        Name = name;
        Scene = Scene.Current;
        Layer = parent?.Layer ?? 0;
        Join(parent);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>From 0 to 31; a camera sees the layers in its mask. A new node takes its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                PlacementChanged?.Invoke();
            }
        }
    }

    public Scene Scene { get; }

    public SceneNode? Parent { get; private set; }

    public SceneNode Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneNode> Children => _children;

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            ForgetTapTraits();
            RefreshActivity();
            InvalidateParentLayout();
        }
    } = true;

    /// <summary>Whether this node and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from <see cref="Destroy"/> on: the node is no longer laid out, drawn or hit.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Whether this node or an ancestor is doomed.</summary>
    public bool IsWithinDoomed => IsDoomed || Parent?.IsWithinDoomed == true;

    /// <summary>True from the end of the frame in which it, or an ancestor, was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                InvalidateParentLayout();
            }
        }
    }

    private List<SceneNode> Siblings => Parent?._children ?? Scene.RootList;

    /// <summary>Makes this node the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneNode? parent, bool keepWorldPlacement = true)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"'{Path}' cannot be put inside itself.");
        }

        var placement = (Position, Rotation, WorldScale);
        Leave();
        Join(parent);
        if (keepWorldPlacement)
        {
            (Position, Rotation, WorldScale) = placement;
        }
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneNode ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a "/" path, active or not; each step takes the first child of that name.</summary>
    public SceneNode? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>This node and its descendants, depth first.</summary>
    public IEnumerable<SceneNode> Subtree(bool includeInactive = true)
    {
        var waiting = new Stack<SceneNode>([this]);
        while (waiting.TryPop(out var node))
        {
            if (!includeInactive && !node.ActiveInHierarchy)
            {
                continue;
            }

            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node._children[i]);
            }
        }
    }

    /// <summary>Destroys the node and its descendants at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDoomed)
        {
            return;
        }

        IsDoomed = true;
        Scene.Doom(this);
        InvalidateParentLayout();
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var nodes = Subtree().ToList();
        nodes.ForEach(node => (node.IsDoomed, node.IsDestroyed) = (true, true));
        RefreshActivity();
        foreach (var component in nodes.SelectMany(node => node._components).ToList())
        {
            component.End();
        }

        Siblings.Remove(this);
        Parent?.ForgetTapTraits();
        Parent = null;
    }

    private void Join(SceneNode? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        parent?.ForgetTapTraits();
        Moved();
        Rect?.Resized();
        Rect?.Invalidate();
        RefreshActivity();
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    private void Leave()
    {
        InvalidateParentLayout();
        Siblings.Remove(this);
        Parent?.ForgetTapTraits();
    }

    private void InvalidateParentLayout()
    {
        if (Rect is not null && Parent?.Rect is { DependsOnChildren: true } parent)
        {
            parent.Invalidate();
        }
    }

    // Every flag is settled before any component hears of it, so a callback never sees a half-switched tree.
    private void RefreshActivity()
    {
        List<Component> affected = [];
        SettleActivity(affected);
        affected.ForEach(component => component.RefreshLive());
    }

    private void SettleActivity(List<Component> affected)
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SettleActivity(affected);
        }
    }
}
