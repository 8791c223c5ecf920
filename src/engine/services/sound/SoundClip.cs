namespace Engine.Services;

/// <summary>A WAV or Ogg Vorbis file, named by the last part of its path; the sound output decodes it.</summary>
public sealed class SoundClip(string name, byte[] file)
{
    public string Name => name;

    public byte[] File => file;
}
