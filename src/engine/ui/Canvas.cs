namespace Engine.UI;

/// <summary>The root of a tree of elements that covers the screen.</summary>
public sealed class Canvas : Raycaster
{
    /// <summary>Cameras and canvases are drawn from the lowest order to the highest.</summary>
    public int Order { get; set; } = 100;

    /// <summary>Whether it is neither shown nor tapped, and only drawn when it is captured.</summary>
    public bool Offscreen { get; set; }

    /// <summary>The size its content was designed for; it is scaled so that at least this much is in view.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            CoverScreen();
        }
    } = Screen.Size;

    public override Camera? Camera => null;

    /// <summary>From its own space to the screen, whatever node it hangs from.</summary>
    internal Matrix3x2 Placement => Matrix3x2.CreateScale(Node.LocalScale.X) with { Translation = Screen.Size / 2 };

    protected override float HitOrder => Order;

    protected override void OnWake() => CoverScreen();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Roster<Canvas>.Join(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Roster<Canvas>.Leave(this);
    }

    protected override void Cast(Vector2 screenPoint, List<RayHit> hits)
    {
        if (!Offscreen)
        {
            new ElementPicker(this, screenPoint, hits).Pick(Node, Placement);
        }
    }

    private void CoverScreen()
    {
        if (Node is null)
        {
            return;
        }

        var scales = Screen.Size / ReferenceResolution;
        var scale = Math.Min(scales.X, scales.Y);
        var rect = Node.GetOrAdd<LayoutRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / scale;
        rect.AnchoredPosition = Screen.Size / 2;
        Node.LocalScale = new Vector3(scale);
    }
}
