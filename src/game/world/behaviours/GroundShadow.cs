namespace Game.World;

/// <summary>Keeps a shadow on the ground under whatever floats above it.</summary>
public sealed class GroundShadow : Component
{
    private const float Lift = 0.15f;

    protected override void OnLateUpdate() => Node.Position = Node.Position with { Y = Lift };
}
