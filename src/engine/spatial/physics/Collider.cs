namespace Engine.Spatial;

/// <summary>An unseen solid at a node, which taps can hit and bodies can enter.</summary>
public abstract class Collider : Component
{
    /// <summary>Raised on a trigger with the collider of a <see cref="RigidBody"/> that has just entered it.</summary>
    public event Action<Collider>? TriggerEntered;

    public bool IsTrigger { get; set; }

    /// <summary>Its middle, in the node's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box around it, in the node's space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>Whether the line between two points of the world enters any collider.</summary>
    public static bool AnyBetween(Vector3 from, Vector3 to)
    {
        var (ray, length) = (new Ray(from, Vector3.Normalize(to - from)), Vector3.Distance(from, to));
        return Roster<Collider>.Members.Any(collider => collider.Intersect(ray) <= length);
    }

    /// <summary>How far along a ray it is hit. It is not hit from inside, nor while it is scaled to nothing.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return null;
        }

        // The direction keeps the node's scale, so the distance comes out in the world's metres.
        var distance = Enter(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return distance >= 0 ? distance : null;
    }

    /// <summary>The point of the solid that is nearest to a point of the world.</summary>
    public Vector3 ClosestPoint(Vector3 worldPoint) => Node.ToWorld(ClosestLocalPoint(Node.ToLocal(worldPoint)));

    /// <summary>Exact for a sphere against anything, and close enough for a small box against a large one.</summary>
    internal bool Touches(Collider other)
    {
        const float tolerance = 1e-3f;
        var nearest = other.ClosestPoint(Node.ToWorld(Center));
        return Vector3.Distance(ClosestPoint(nearest), nearest) < tolerance;
    }

    internal void RaiseEntered(Collider other) => Log.Guard(() => TriggerEntered?.Invoke(other));

    /// <summary>After how many steps a line enters the solid, in the node's space; negative if behind.</summary>
    protected abstract float? Enter(Vector3 origin, Vector3 step);

    protected abstract Vector3 ClosestLocalPoint(Vector3 point);

    protected override void OnEnabled() => Roster<Collider>.Join(this);

    protected override void OnDisabled() => Roster<Collider>.Leave(this);
}
