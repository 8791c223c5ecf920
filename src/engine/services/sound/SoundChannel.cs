namespace Engine.Services;

/// <summary>
/// Plays one clip at a time, at a volume that outlasts the clip, and any number of one-shots over it.
/// </summary>
public sealed class SoundChannel(ISound output)
{
    private IVoice? _voice;

    public SoundClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Starts the clip from its beginning, in place of the one that was playing.</summary>
    public void Play()
    {
        Stop();
        _voice = Clip is null ? null : output.Play(Clip, Volume, Loop);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            output.Play(clip, volume * Volume);
        }
    }

    public void Stop() => _voice?.Stop();
}
