namespace Engine.UI;

/// <summary>
/// A tree of elements at a place in the 3D world. It faces the camera and is drawn over the camera's picture, so
/// nothing hides it. One of its units is as many metres as its node's world scale.
/// </summary>
public sealed class Billboard : UIComponent
{
    /// <summary>How far out its elements may hang besides its own size once more, in screen units.</summary>
    private const float Overhang = 120;

    private static readonly RunLocal<BillboardRoster> Live = new(() => new());

    private static readonly RunLocal<List<(SceneNode Node, Matrix3x2 Placement, float Depth, int Order)>> Seen =
        new(() => []);

    /// <summary>Beyond this many metres it shrinks more gently than perspective would have it.</summary>
    public float TrueScaleDepth
    {
        get;
        set
        {
            field = value;
            NodeChanged();
        }
    } = float.MaxValue;

    /// <summary>Its place in the roster of live billboards, or -1 while it is not live.</summary>
    internal int RosterIndex { get; set; } = -1;

    /// <summary>
    /// The billboards that may reach into an area of the screen, from the farthest to the nearest, in a list that the
    /// next call fills anew.
    /// </summary>
    internal static List<(SceneNode Node, Matrix3x2 Placement, float Depth, int Order)> SeenBy(Camera camera, Rect area)
    {
        var (seen, live, lens, near, far) = (Seen.Value, Live.Value, camera.Lens, camera.Near, camera.Far);
        seen.Clear();

        // Laid out before the roster is read, so that what layout moves is read anew.
        camera.Node.Scene.Layout.Flush();
        for (var i = 0; i < live.Count; i++)
        {
            ref readonly var footing = ref live.At(i);
            if (!camera.Sees(footing.Layer))
            {
                continue;
            }

            var point = lens.ToScreen(footing.Position);
            if (point.Z > near && point.Z < far
                && PlacementAt(point, lens, footing.Scale, footing.TrueScaleDepth) is var placement
                && MayReach(area, footing.Area, placement))
            {
                seen.Add((footing.Node, placement, point.Z, seen.Count));
            }
        }

        // Billboards as far away as each other keep the order in which they came.
        seen.Sort(static (one, other) =>
            one.Depth != other.Depth ? other.Depth.CompareTo(one.Depth) : one.Order.CompareTo(other.Order));
        return seen;
    }

    internal Matrix3x2 PlacementOnScreen() =>
        Seer() is { } camera && camera.Lens is var lens && lens.ToScreen(Node.Position) is var point
        && point.Z > camera.Near
            ? PlacementAt(point, lens, Node.WorldScale.AsVector2(), TrueScaleDepth)
            : default;

    /// <summary>The first camera on the screen that sees it. Labels ask for it many times a frame.</summary>
    private Camera? Seer()
    {
        var cameras = Roster<Camera>.Members;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (!cameras[i].Offscreen && cameras[i].Sees(Node))
            {
                return cameras[i];
            }
        }

        return null;
    }

    protected override void OnEnabled()
    {
        Live.Value.Join(this);
        Node.PlacementChanged += NodeChanged;
    }

    protected override void OnDisabled()
    {
        Live.Value.Leave(this);
        Node.PlacementChanged -= NodeChanged;
    }

    private static Matrix3x2 PlacementAt(Vector3 screenPoint, CameraLens lens, Vector2 worldScale, float trueScaleDepth)
    {
        var depth = screenPoint.Z > trueScaleDepth ? MathF.Sqrt(screenPoint.Z * trueScaleDepth) : screenPoint.Z;
        var scale = worldScale * lens.UnitsPerMetre(depth);
        return Matrix3x2.CreateScale(scale) with { Translation = screenPoint.AsVector2() };
    }

    private static bool MayReach(Rect area, Rect ownArea, Matrix3x2 placement)
    {
        var bounds = ownArea.Transformed(placement);
        var apart = Vector2.Abs(bounds.Center - area.Center) - ((bounds.Size + area.Size) / 2);
        return Math.Max(apart.X, apart.Y) <= Overhang + Math.Max(bounds.Width, bounds.Height);
    }

    private void NodeChanged()
    {
        if (RosterIndex >= 0)
        {
            Live.Value.Forget(RosterIndex);
        }
    }
}
