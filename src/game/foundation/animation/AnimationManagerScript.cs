/*
 * Collects the ended animations first and settles them afterwards, since a promise's callback may
 * start another animation and so change the dictionary during the loop.
 */
namespace Game.Foundation;

/// <summary>Stops each tracked animation at its end point and resolves its promise.</summary>
public sealed class AnimationManagerScript : Component
{
    internal readonly Dictionary<Animator, StatePlayingAnimation> playingAnimators = [];

    private readonly List<StatePlayingAnimation> _finished = [];

    protected override void OnLateUpdate()
    {
        foreach (var animation in playingAnimators.Values)
        {
            if (HasEnded(animation))
            {
                _finished.Add(animation);
            }
        }

        foreach (var animation in _finished)
        {
            // Removed before resolving, so that a callback can track a new animation for the same
            // animator.
            playingAnimators.Remove(animation.Animator);
            animation.Deferred.Resolve();
        }

        _finished.Clear();
    }

    /// <summary>
    /// A destroyed animator counts as ended; one on an inactive node waits.
    /// </summary>
    private static bool HasEnded(StatePlayingAnimation animation) =>
        animation.Animator.IsDestroyed ||
        (animation.Animator.Node.ActiveInHierarchy && animation.StopIfDue(DeltaTime));
}
