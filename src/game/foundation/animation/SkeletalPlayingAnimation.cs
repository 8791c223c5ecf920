namespace Game.Foundation;

/// <summary>A started animation of a <see cref="SkeletalAnimationDecorator"/>.</summary>
public sealed class SkeletalPlayingAnimation : PlayingAnimation
{
    public Promise Promise { get; } = new();
}
