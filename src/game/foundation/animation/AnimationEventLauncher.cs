namespace Game.Foundation;

/// <summary>Broadcasts the events of its node's clips under the key of the node's animator.</summary>
public sealed class AnimationEventLauncher : Component
{
    private Animator associatedAnimator => field ??= Node.Require<Animator>();

    public void LaunchEvent(string eventName) => Broadcaster.Broadcast(AnimatorID.getID(associatedAnimator), eventName);
}
