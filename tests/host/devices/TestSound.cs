namespace Tests.Host;

/// <summary>A sound output that remembers what was played; a clip plays until it is stopped.</summary>
public sealed class TestSound : ISound
{
    public List<TestVoice> Voices { get; } = [];

    /// <summary>The names of the clips that were started, in order.</summary>
    public IReadOnlyList<string> Played => Voices.ConvertAll(voice => voice.Clip.Name);

    public IVoice Play(SoundClip clip, float volume = 1, bool loop = false)
    {
        Voices.Add(new TestVoice(clip, loop) { Volume = volume });
        return Voices[^1];
    }
}
