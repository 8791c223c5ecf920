namespace Game.Foundation;

/// <summary>The message key under which an animator's clip events are broadcast.</summary>
public static class AnimatorID
{
    public static string getID(Animator animator) => $"ANIMATOR_{animator.InstanceNumber}";
}
