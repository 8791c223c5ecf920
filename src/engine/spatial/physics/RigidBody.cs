namespace Engine.Spatial;

/// <summary>Makes its node fly. Nothing stops it; its node's collider sets off the triggers that it enters.</summary>
public sealed class RigidBody : Component
{
    // Short enough that a fast body cannot jump over a thin trigger between two frames.
    private const float LongestStep = 1 / 120f;

    private readonly HashSet<Collider> _inside = [];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Metres a second, in the world.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about its own axes, while it moves.</summary>
    public Vector3 Spin { get; set; }

    public bool UseGravity { get; set; }

    protected override void OnUpdate()
    {
        var steps = (int)MathF.Ceiling(DeltaTime / LongestStep);
        for (var step = 0; step < steps && IsLive && !Node.IsWithinDoomed; step++)
        {
            Fly(DeltaTime / steps);
            if (Node.Get<Collider>() is { IsLive: true } own)
            {
                EnterTriggers(own);
            }
        }
    }

    private void Fly(float seconds)
    {
        var gained = UseGravity ? Gravity * seconds : Vector3.Zero;
        var travelled = (Velocity + gained / 2) * seconds;
        Velocity += gained;
        if (travelled != Vector3.Zero)
        {
            Node.Position += travelled;
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.FromEuler(Spin * seconds));
        }
    }

    private void EnterTriggers(Collider own)
    {
        var touched = Roster<Collider>.Members
            .Where(other => other.IsTrigger && other != own && !other.Node.IsWithinDoomed && own.Touches(other))
            .ToList();
        _inside.IntersectWith(touched);
        foreach (var trigger in touched.Where(_inside.Add))
        {
            trigger.RaiseEntered(own);
        }
    }
}
