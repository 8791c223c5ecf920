namespace Engine.UI;

/// <summary>
/// A tree of elements at a place in the 3D world. It faces the camera and is drawn over the camera's picture, so
/// nothing hides it. One of its units is as many metres as its node's world scale.
/// </summary>
public sealed class Billboard : UIComponent
{
    /// <summary>How far out its elements may hang besides its own size once more, in screen units.</summary>
    private const float Overhang = 120;

    private static readonly RunLocal<List<(SceneNode Node, Matrix3x2 Placement, float Depth, int Order)>> Seen =
        new(() => []);

    /// <summary>Beyond this many metres it shrinks more gently than perspective would have it.</summary>
    public float TrueScaleDepth { get; set; } = float.MaxValue;

    /// <summary>
    /// The billboards that may reach into an area of the screen, from the farthest to the nearest, in a list that the
    /// next call fills anew.
    /// </summary>
    internal static List<(SceneNode Node, Matrix3x2 Placement, float Depth, int Order)> SeenBy(Camera camera, Rect area)
    {
        var (seen, lens, near, far) = (Seen.Value, camera.Lens, camera.Near, camera.Far);
        seen.Clear();
        foreach (var billboard in Roster<Billboard>.Members)
        {
            if (!camera.Sees(billboard.Node))
            {
                continue;
            }

            var point = lens.ToScreen(billboard.Node.Position);
            if (point.Z > near && point.Z < far && billboard.PlacementAt(point, lens) is var placement
                && billboard.MayReach(area, placement))
            {
                seen.Add((billboard.Node, placement, point.Z, seen.Count));
            }
        }

        // Billboards as far away as each other keep the order in which they came.
        seen.Sort(static (one, other) =>
            one.Depth != other.Depth ? other.Depth.CompareTo(one.Depth) : one.Order.CompareTo(other.Order));
        return seen;
    }

    internal Matrix3x2 PlacementOnScreen() =>
        Roster<Camera>.Members.FirstOrDefault(each => !each.Offscreen && each.Sees(Node)) is { } camera
        && camera.Lens is var lens && lens.ToScreen(Node.Position) is var point && point.Z > camera.Near
            ? PlacementAt(point, lens)
            : default;

    protected override void OnEnabled() => Roster<Billboard>.Join(this);

    protected override void OnDisabled() => Roster<Billboard>.Leave(this);

    private Matrix3x2 PlacementAt(Vector3 screenPoint, CameraLens lens)
    {
        var depth = screenPoint.Z > TrueScaleDepth ? MathF.Sqrt(screenPoint.Z * TrueScaleDepth) : screenPoint.Z;
        var scale = Node.WorldScale.AsVector2() * lens.UnitsPerMetre(depth);
        return Matrix3x2.CreateScale(scale) with { Translation = screenPoint.AsVector2() };
    }

    private bool MayReach(Rect area, Matrix3x2 placement)
    {
        var bounds = Rect.Area.Transformed(placement);
        var apart = Vector2.Abs(bounds.Center - area.Center) - ((bounds.Size + area.Size) / 2);
        return Math.Max(apart.X, apart.Y) <= Overhang + Math.Max(bounds.Width, bounds.Height);
    }
}
