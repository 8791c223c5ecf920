namespace Game.Foundation;

/// <summary>Lets the events of an animation play sounds.</summary>
public sealed class AnimatonSoundManager : Component
{
    public void PlaySound(string soundName) => AudioManager.PlaySound(soundName);
}
