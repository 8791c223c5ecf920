namespace Game.Foundation;

/// <summary>Plays the named animations of one object.</summary>
public interface IAnimationDecorator
{
    PlayingAnimation GotoAndPlay(string animation, int loops = 1);

    PlayingAnimation GotoAndPlay4Ever(string animation);

    PlayingAnimation GotoAndPlayUntilPercentage(string animation, float percentaje);

    /// <summary>Shows the animation's first frame and stays on it.</summary>
    void GotoAndStop(string animation);
}
