namespace Engine.Spatial;

/// <summary>All that a camera sees in one frame, culled and in the order of drawing.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private readonly Frustum _frustum;
    private readonly Vector3 _forward;
    private readonly Quaternion _rotation;
    private Renderer? _drawing;

    public DrawList(Camera camera)
    {
        Camera = camera;
        (Eye, _forward, _rotation) = (camera.Node.Position, camera.Node.Forward, camera.Node.Rotation);
        ViewProjection = camera.View * camera.Projection;
        _frustum = new Frustum(ViewProjection);
        Fog = Live<Fog>();
        Light = Live<Sunlight>() ?? new Sunlight();

        var sky = Live<Sky>();
        Background = sky is not null && Fog is not null ? Fog.Color : camera.Clears ? camera.Background : Color.Clear;
        sky?.Draw(this);
        DrawRenderers();
        Items = [.. _items.OrderBy(item => (Backdrop(item), item.IsSeeThrough, item.Material.Order, DepthOrder(item)))];
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>What lies behind everything; see-through for a camera that does not clear.</summary>
    public Color Background { get; }

    public Fog? Fog { get; }

    public Sunlight Light { get; }

    public IReadOnlyList<DrawItem> Items { get; }

    /// <summary>Adds a mesh, unless it is invisible, out of view or lost in the fog.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint)
    {
        var color = material.Color * tint;
        var box = mesh.Bounds.Transformed(placement);
        if (color.A <= 0 || box.Size == Vector3.Zero || !_frustum.Touches(box))
        {
            return;
        }

        var distance = Vector3.Dot(box.Center - Eye, _forward);
        var nearest = distance - Vector3.Dot(box.Size / 2, Vector3.Abs(_forward));
        if (!(material.Fogged && nearest > Fog?.EndDistance))
        {
            var inFront = _drawing?.Node.GetAbove<InFront>() is { Enabled: true };
            _items.Add(new DrawItem(mesh, material, placement, color, distance, inFront));
        }
    }

    /// <summary>The placement of a flat thing that is turned like the camera, and so shows it its face.</summary>
    public Matrix4x4 FacingCamera(Vector3 position, Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(_rotation)) with { Translation = position };

    // What lies behind everything comes first, whether it is solid or not.
    private static int Backdrop(DrawItem item) => Math.Min(item.Material.Order, 0);

    // Solid things go from near to far, which saves shading what they hide. See-through ones blend with what is
    // already there, so all that stands behind them, solid or not, must be drawn before them.
    private static float DepthOrder(DrawItem item) => item.IsSeeThrough ? -item.Distance : item.Distance;

    private void DrawRenderers()
    {
        foreach (var renderer in Roster<Renderer>.Members)
        {
            if (Camera.Sees(renderer.Node) && IsInRange(renderer) && !renderer.Node.IsWithinDoomed)
            {
                _drawing = renderer;
                renderer.Draw(this);
            }
        }
    }

    private bool IsInRange(Renderer renderer) => Vector3.Distance(renderer.Node.Position, Eye) <= renderer.Range;

    private T? Live<T>()
        where T : Component => Camera.Node.Get<T>() is { Enabled: true } component ? component : null;
}
