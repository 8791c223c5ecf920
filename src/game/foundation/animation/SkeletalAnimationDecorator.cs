namespace Game.Foundation;

/// <summary>The place for skeletal 2D animation, which the engine does not have: every operation refuses.</summary>
public sealed class SkeletalAnimationDecorator : IAnimationDecorator
{
    public PlayingAnimation GotoAndPlay(string animation, int loops = 1) => throw new NotImplementedException();

    public PlayingAnimation GotoAndPlay4Ever(string animation) => throw new NotImplementedException();

    public PlayingAnimation GotoAndPlayUntilPercentage(string animation, float percentaje) =>
        throw new NotImplementedException();

    public void GotoAndStop(string animation) => throw new NotImplementedException();
}
