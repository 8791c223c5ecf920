namespace Engine.UI;

/// <summary>
/// A tree of elements at a place in the 3D world. It faces the camera and is drawn over the camera's picture, so
/// nothing hides it. One of its units is as many metres as its node's world scale.
/// </summary>
public sealed class Billboard : UIComponent
{
    /// <summary>How far out its elements may hang besides its own size once more, in screen units.</summary>
    private const float Overhang = 120;

    /// <summary>Beyond this many metres it shrinks more gently than perspective would have it.</summary>
    public float TrueScaleDepth { get; set; } = float.MaxValue;

    /// <summary>The billboards that may reach into an area of the screen, from the farthest to the nearest.</summary>
    internal static IEnumerable<(SceneNode Node, Matrix3x2 Placement)> SeenBy(Camera camera, Rect area)
    {
        List<(Billboard Billboard, Vector3 Point)> seen = [];
        foreach (var billboard in Roster<Billboard>.Members)
        {
            var point = camera.WorldToScreen(billboard.Node.Position);
            if (camera.Sees(billboard.Node) && point.Z > camera.Near && point.Z < camera.Far
                && billboard.MayReach(area, billboard.PlacementAt(point, camera)))
            {
                seen.Add((billboard, point));
            }
        }

        return seen.OrderByDescending(each => each.Point.Z)
            .Select(each => (each.Billboard.Node, each.Billboard.PlacementAt(each.Point, camera)));
    }

    internal Matrix3x2 PlacementOnScreen() =>
        Roster<Camera>.Members.FirstOrDefault(each => !each.Offscreen && each.Sees(Node)) is { } camera
        && camera.WorldToScreen(Node.Position) is var point && point.Z > camera.Near
            ? PlacementAt(point, camera)
            : default;

    protected override void OnEnabled() => Roster<Billboard>.Join(this);

    protected override void OnDisabled() => Roster<Billboard>.Leave(this);

    private Matrix3x2 PlacementAt(Vector3 screenPoint, Camera camera)
    {
        var depth = screenPoint.Z > TrueScaleDepth ? MathF.Sqrt(screenPoint.Z * TrueScaleDepth) : screenPoint.Z;
        var scale = Node.WorldScale.AsVector2() * camera.UnitsPerMetre(depth);
        return Matrix3x2.CreateScale(scale) with { Translation = screenPoint.AsVector2() };
    }

    private bool MayReach(Rect area, Matrix3x2 placement)
    {
        var bounds = Rect.Area.Transformed(placement);
        var apart = Vector2.Abs(bounds.Center - area.Center) - ((bounds.Size + area.Size) / 2);
        return Math.Max(apart.X, apart.Y) <= Overhang + Math.Max(bounds.Width, bounds.Height);
    }
}
