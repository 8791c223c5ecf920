namespace Game.World;

/// <summary>Makes its object's collider a trigger, and reports the objects that enter it.</summary>
public sealed class ColliderSignalBehavior : Component
{
    private readonly SignalR<AccessibleGO> _onCollided = new();

    public ISignalR<AccessibleGO> OnCollided => _onCollided;

    protected override void OnStart()
    {
        var collider = Node.Require<Collider>();
        collider.IsTrigger = true;
        collider.TriggerEntered += other => _onCollided.Dispatch(new AccessibleGO(other.Node));
    }
}
