/*
 * Solves ray entry and nearest point for a ball in its node's space.
 */
namespace Engine.Spatial;

/// <summary>A collider in the shape of a ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    protected override float? Enter(Vector3 origin, Vector3 step)
    {
        var abreast = Vector3.Dot(Center - origin, step) / step.LengthSquared();
        var slack = Radius * Radius - Vector3.DistanceSquared(origin + step * abreast, Center);
        // Steps back from the point nearest the centre by half the chord: radius 0.5, centre 2
        // ahead and unit steps give 2 - 0.5 = 1.5.
        return slack >= 0 ? abreast - MathF.Sqrt(slack / step.LengthSquared()) : null;
    }

    protected override Vector3 ClosestLocalPoint(Vector3 point) =>
        Vector3.Distance(point, Center) <= Radius ? point : Center + Vector3.Normalize(point - Center) * Radius;
}
