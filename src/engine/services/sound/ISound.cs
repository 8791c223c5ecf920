namespace Engine.Services;

/// <summary>
/// The sound output, on which any number of clips play at once. Without a device it plays in silence.
/// </summary>
public interface ISound
{
    IVoice Play(SoundClip clip, float volume = 1, bool loop = false);
}
