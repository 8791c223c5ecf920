namespace Game.Foundation;

/// <summary>A handle on a UI element, that is, on a scene object with a layout rectangle.</summary>
public partial class AccesibleUI(SceneNode go) : AccessibleGO(go)
{
    private const string Unnamed = "unnamed";

    private static readonly Vector2 NewChildPosition = new(0.5f, 0.5f);
    private static readonly RunLocal<SignalR<TextureUIPair>> TextureAdded = new(() => new());

    /// <summary>An element has begun to show a texture.</summary>
    public static ISignalR<TextureUIPair> OnTextureAdded => TextureAdded.Value;

    public LayoutRect LayoutRect => SceneNode.Rect ?? SceneNode.Add<LayoutRect>();

    public AccesibleUI Root => new(SceneNode.Root);

    public AccesibleUI Parent =>
        new(SceneNode.Parent ?? throw new InvalidOperationException($"'{name}' has no parent"));

    /// <inheritdoc cref="AccessibleGO.Child"/>
    public new AccesibleUI Child(string path) => new(GOChild(path));

    public new List<AccesibleUI> Children() => [.. SceneNode.Children.Select(child => new AccesibleUI(child))];

    public int ChildCount(bool onlyActive = false) => SceneNode.Children.Count(child => child.Active || !onlyActive);

    public int GetSiblingIndex() => SceneNode.SiblingIndex;

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index) => SceneNode.SiblingIndex = index;

    public AccesibleUI CreateChild(string name = Unnamed)
    {
        var child = new AccesibleUI(new SceneNode(name, SceneNode));
        child.LayoutRect.AnchoredPosition = NewChildPosition;
        return child;
    }

    /// <summary>Creates a child of that size; despite the name, it clips nothing.</summary>
    public AccesibleUI CreateClippedChild(Vector2 size, string name = Unnamed)
    {
        var child = CreateChild(name);
        child.LayoutRect.SizeDelta = size;
        return child;
    }

    /// <summary>Makes the element this one's last child, at its anchors and unscaled.</summary>
    public void AddChild(AccesibleUI child)
    {
        child.SceneNode.SetParent(SceneNode);
        child.LayoutRect.AnchoredPosition = NewChildPosition;
        child.SceneNode.LocalScale = Vector3.One;
    }

    /// <summary>Fixes the element over the part of the screen that another covers now, free of any layout.</summary>
    public void PlaceOver(AccesibleUI area)
    {
        var (rect, target) = (LayoutRect, area.LayoutRect);
        (rect.AnchorMin, rect.AnchorMax, rect.Floating) = (rect.Pivot, rect.Pivot, true);
        rect.Size = target.Size;
        SceneNode.Position = area.SceneNode.ToWorld(new Vector3(target.Area.Min + (target.Size * rect.Pivot), 0));
    }

    /// <summary>Shows the texture, a unit to a pixel, in a new child that lets taps through.</summary>
    public AccesibleUI AddTextureAsChild(Texture texture, string name = Unnamed)
    {
        var child = CreateClippedChild(texture.Size, name);
        var image = child.SceneNode.Add(new TextureImage { Texture = texture, CatchesTaps = false });
        TextureAdded.Value.Dispatch(new TextureUIPair(image, texture));
        return child;
    }

    public void RemoveChildren() => GOChildren().ForEach(child => child.Destroy());
}
