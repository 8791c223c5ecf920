namespace Engine.UI;

/// <summary>
/// A tree of elements at a place in the 3D world. It faces the camera and is drawn over the camera's picture, so nothing
/// hides it. One of its units is as many metres as its node's world scale.
/// </summary>
public sealed class Billboard : UIComponent
{
    /// <summary>Beyond this many metres it shrinks more gently than perspective would have it.</summary>
    public float TrueScaleDepth { get; set; } = float.MaxValue;

    /// <summary>The billboards in front of a camera, from the farthest to the nearest.</summary>
    internal static IEnumerable<Billboard> SeenBy(Camera camera) => Roster<Billboard>.Members
        .Where(billboard => camera.Sees(billboard.Node))
        .Select(billboard => (Billboard: billboard, Depth: camera.WorldToViewport(billboard.Node.Position).Z))
        .Where(seen => seen.Depth > camera.Near && seen.Depth < camera.Far)
        .OrderByDescending(seen => seen.Depth)
        .Select(seen => seen.Billboard);

    internal Matrix3x2 PlacementOnScreen(Camera? camera = null)
    {
        camera ??= Roster<Camera>.Members.FirstOrDefault(each => !each.Offscreen && each.Sees(Node));
        var point = camera?.WorldToScreen(Node.Position) ?? default;
        var scale = Node.WorldScale.AsVector2();
        if (camera is null || point.Z <= camera.Near || scale.Y == 0)
        {
            return default;
        }

        var depth = point.Z > TrueScaleDepth ? MathF.Sqrt(point.Z * TrueScaleDepth) : point.Z;
        return Matrix3x2.CreateScale(scale * camera.UnitsPerMetre(depth)) with { Translation = point.AsVector2() };
    }

    protected override void OnEnabled() => Roster<Billboard>.Join(this);

    protected override void OnDisabled() => Roster<Billboard>.Leave(this);
}
