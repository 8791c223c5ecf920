/*
 * Finds where a line enters the box by clipping it against one pair of faces for each axis.
 */
namespace Engine.Spatial;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);

    protected override float? Enter(Vector3 origin, Vector3 step)
    {
        var toMin = (LocalBounds.Min - origin) / step;
        var toMax = (LocalBounds.Max - origin) / step;
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        // The line is inside once it has passed all three near faces: entries at 1, 2 and 3 give
        // 3. MaxNumber skips a NaN, which 0/0 yields.
        var enters = float.MaxNumber(near.X, float.MaxNumber(near.Y, near.Z));
        var leaves = float.MinNumber(far.X, float.MinNumber(far.Y, far.Z));
        return enters <= leaves ? enters : null;
    }

    protected override Vector3 ClosestLocalPoint(Vector3 point) => LocalBounds.ClosestPoint(point);
}
