namespace Tests.Host;

/// <summary>A clip that a test's sound output was asked to play.</summary>
public sealed class TestVoice(SoundClip clip, bool loops) : IVoice
{
    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Volume { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public void Stop() => IsPlaying = false;
}
