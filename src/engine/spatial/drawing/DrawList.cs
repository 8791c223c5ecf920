using System.Buffers;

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
        Items = InDrawingOrder(_items);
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

    /// <summary>The items sorted by <see cref="DrawingOrder"/>; those that it ranks alike keep the order they came in.</summary>
    private static DrawItem[] InDrawingOrder(List<DrawItem> items)
    {
        var order = ArrayPool<DrawingOrder>.Shared.Rent(items.Count);
        var keys = order.AsSpan(0, items.Count);
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = new DrawingOrder(items[i], i);
        }

        keys.Sort();
        var sorted = new DrawItem[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            sorted[i] = items[keys[i].Index];
        }

        ArrayPool<DrawingOrder>.Shared.Return(order);
        return sorted;
    }

    /// <summary>Where an item comes in the drawing, compared field by field.</summary>
    /// <remarks>
    /// What lies behind everything comes first, whether it is solid or not. Solid things go from near to far, which
    /// saves shading what they hide. See-through ones blend with what is already there, so all that stands behind
    /// them, solid or not, must be drawn before them.
    /// </remarks>
    private readonly struct DrawingOrder(DrawItem item, int index) : IComparable<DrawingOrder>
    {
        private readonly int _backdrop = Math.Min(item.Material.Order, 0);
        private readonly bool _isSeeThrough = item.IsSeeThrough;
        private readonly int _order = item.Material.Order;
        private readonly float _depth = item.IsSeeThrough ? -item.Distance : item.Distance;

        public int Index { get; } = index;

        public int CompareTo(DrawingOrder other) =>
            _backdrop != other._backdrop ? _backdrop.CompareTo(other._backdrop)
            : _isSeeThrough != other._isSeeThrough ? _isSeeThrough.CompareTo(other._isSeeThrough)
            : _order != other._order ? _order.CompareTo(other._order)
            : _depth.CompareTo(other._depth) is var byDepth and not 0 ? byDepth
            : Index.CompareTo(other.Index);
    }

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
