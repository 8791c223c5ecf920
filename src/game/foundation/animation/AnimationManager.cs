/*
 * Files started animations under their animators in the scene's AnimationManagerScript, which
 * later resolves them.
 */
namespace Game.Foundation;

/// <summary>Keeps one tracked animation for each animator; a newer one interrupts the older.</summary>
public static class AnimationManager
{
    private static readonly SceneSingleton<AnimationManagerScript> Tracker = new("AsyncInstanceHolder");

    public static void AddNewAnimation(StatePlayingAnimation animation)
    {
        // Without this the assignment below would overwrite the older entry, and its promise would
        // never be settled.
        UnTrackIfExists(animation.Animator);
        Tracker.Instance.playingAnimators[animation.Animator] = animation;
    }

    public static void UnTrackIfExists(Animator animator)
    {
        if (Tracker.Instance.playingAnimators.Remove(animator, out var interrupted))
        {
            interrupted.Deferred.Reject(new OperationCanceledException("Animation interrupted"));
        }
    }
}
