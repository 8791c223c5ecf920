namespace Game.Foundation;

/// <summary>A handle on a scene object; any number of handles may wrap one object, and they are equal.</summary>
public partial class AccessibleGO(SceneNode go) : IEquatable<AccessibleGO>
{
    public SceneNode SceneNode { get; } = go;

    public string name
    {
        get => SceneNode.Name;
        set => SceneNode.Name = value;
    }

    public bool activeSelf => SceneNode.Active;

    public bool activeInHierarchy => SceneNode.ActiveInHierarchy;

    public static void SetLayer(SceneNode node, int layer)
    {
        foreach (var each in node.Subtree())
        {
            each.Layer = layer;
        }
    }

    /// <summary>Sets the rendering layer of the object and all its descendants.</summary>
    public void SetLayer(int layer) => SetLayer(SceneNode, layer);

    public void SetActive(bool active) => SceneNode.Active = active;

    /// <summary>True from the end of the frame in which the object was destroyed.</summary>
    public bool IsDestroyed() => SceneNode.IsDestroyed;

    public void Destroy()
    {
        RemoveAllEvents();
        SceneNode.Destroy();
    }

    /// <summary>The descendant at a "/" path, active or not.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public AccessibleGO Child(string path) => new(GOChild(path));

    /// <inheritdoc cref="Child"/>
    public SceneNode GOChild(string path) => SceneNode.Find(path) ?? throw Logged($"Error in accessing child: {path}");

    /// <summary>The component of the descendant at a "/" path.</summary>
    /// <exception cref="InvalidOperationException">There is no such descendant, or it lacks the component.</exception>
    public T Child<T>(string path) where T : class => GOChild(path).Get<T>()
        ?? throw Logged($"object: {name} Child: {path} does not have component of chosen type ");

    public bool HasChild(string path) => SceneNode.Find(path) is not null;

    public List<AccessibleGO> Children() => [.. SceneNode.Children.Select(child => new AccessibleGO(child))];

    public List<SceneNode> GOChildren() => [.. SceneNode.Children];

    public AccessibleGO? FindDirectChild(string name) =>
        SceneNode.Children.FirstOrDefault(child => child.Name == name) is { } found ? new(found) : null;

    public T AddComponent<T>() where T : Component, new() => SceneNode.Add<T>();

    public T? GetComponent<T>() where T : class => SceneNode.Get<T>();

    /// <summary>The component that the object's template is known to give it.</summary>
    public T RequireComponent<T>() where T : class => SceneNode.Require<T>();

    public bool HasComponent<T>() where T : class => GetComponent<T>() is not null;

    /// <summary>The first component on the object or an active descendant.</summary>
    public T? FindComponent<T>() where T : class => SceneNode.GetBelow<T>();

    public T[] FindComponents<T>() where T : class => FindRecursivelyComponents<T>();

    public T[] FindRecursivelyComponents<T>(bool includeInactive = false) where T : class =>
        [.. SceneNode.GetAllBelow<T>(includeInactive)];

    /// <summary>Whether both wrap the same object; objects that no longer exist all count as the same.</summary>
    public bool Equals(AccessibleGO? other) =>
        other is not null && (SceneNode == other.SceneNode || (IsDestroyed() && other.IsDestroyed()));

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((AccessibleGO)obj);

    public override int GetHashCode() => IsDestroyed() ? 0 : SceneNode.GetHashCode();

    private static InvalidOperationException Logged(string message)
    {
        Log.Error(message);
        return new InvalidOperationException(message);
    }
}
