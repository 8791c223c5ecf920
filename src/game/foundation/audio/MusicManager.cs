namespace Game.Foundation;

/// <summary>Plays one track from "music/". While it is switched off, as at first, the track runs in silence.</summary>
public sealed class MusicManager
{
    private static readonly RunLocal<MusicManager> Local = new(() => new MusicManager());

    private readonly SoundChannel audioSource = new(Platform.Current.Sound);
    private bool enabled;
    private float savedAudioSourceVolume;

    private MusicManager()
    {
    }

    private static MusicManager Instance => Local.Value;

    public static void PlayMusic(string music, float initialVolume, bool loop)
    {
        var source = Instance.audioSource;
        (source.Clip, source.Loop) = (AssetStore.BuiltIn.Load<SoundClip>($"music/{music}"), loop);
        Instance.SetVolume(initialVolume);
        source.Play();
    }

    public static Promise FadeIn(float durationSeconds) => Tween.Do(durationSeconds, Instance.SetVolume).Promise;

    public static Promise FadeOut(float durationSeconds) =>
        Tween.Do(durationSeconds, progress => Instance.SetVolume(1 - progress)).Promise;

    public static void Enable(bool value)
    {
        Instance.enabled = value;
        Instance.SetVolume(Instance.savedAudioSourceVolume);
    }

    public static bool IsPlaying(string music) => Instance.enabled && Instance.audioSource.Clip?.Name == music;

    private void SetVolume(float volume)
    {
        savedAudioSourceVolume = volume;
        audioSource.Volume = enabled ? volume : 0;
    }
}
