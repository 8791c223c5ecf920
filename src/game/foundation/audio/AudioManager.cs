namespace Game.Foundation;

/// <summary>Plays the sound effects under "sounds/". It starts switched off; an unknown name plays nothing.</summary>
public sealed class AudioManager
{
    private static readonly RunLocal<AudioManager> Local = new(() => new AudioManager());

    private readonly SoundChannel audioSource = new(Platform.Current.Sound);
    private readonly Dictionary<string, SoundChannel> channels = [];
    private bool enabled;
    private bool ambientEnabled;

    private AudioManager()
    {
    }

    private static AudioManager Instance => Local.Value;

    public static void Enable(bool value) => Instance.enabled = value;

    public static void EnableAmbient(bool value) => Instance.ambientEnabled = value;

    /// <summary>Plays the sound on top of whatever is playing.</summary>
    public static void PlaySound(string sound)
    {
        if (Instance.enabled)
        {
            Instance.audioSource.PlayOneShot(Clip(sound));
        }
    }

    /// <summary>Plays the sound in place of the previous exclusive one.</summary>
    public static void PlaySoundExclusive(string sound)
    {
        if (Instance.enabled)
        {
            Play(Instance.audioSource, sound, loop: false);
        }
    }

    public static void PlayAmbientSound(string sound)
    {
        if (Instance.ambientEnabled)
        {
            PlaySound(sound);
        }
    }

    /// <summary>Plays the sound on a channel of its own, so that it can be stopped by name.</summary>
    public static void PlaySoundNewChannel(string sound, bool loop)
    {
        if (Instance.enabled)
        {
            Instance.channels.TryAdd(sound, new SoundChannel(Platform.Current.Sound));
            Play(Instance.channels[sound], sound, loop);
        }
    }

    public static void StopSoundNewChannel(string sound)
    {
        if (Instance.channels.Remove(sound, out var channel))
        {
            channel.Stop();
        }
    }

    private static SoundClip? Clip(string sound) => AssetStore.BuiltIn.Load<SoundClip>($"sounds/{sound}");

    private static void Play(SoundChannel channel, string sound, bool loop)
    {
        (channel.Clip, channel.Loop) = (Clip(sound), loop);
        channel.Play();
    }
}
