using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>
/// Feeds the mixer to the default sound device, or to a silent one that keeps time when there is none.
/// </summary>
public sealed unsafe class SdlSound : ISound, IDisposable
{
    private const int BlockSamples = 1024;

    // Sound effects are played often and over each other, so they are decoded once; a clip in a file larger than
    // this is music, which is decoded as it plays.
    private const int StreamedBytes = 64 << 10;

    private readonly ConditionalWeakTable<SoundClip, Task<float[]>> _decoded = [];
    private readonly ILog _log;
    private GCHandle<Mixer> _mixerHandle;
    private SDL_AudioStream* _stream;

    /// <summary>Makes the mixer, which waits until <see cref="Open"/>.</summary>
    public SdlSound(ILog log)
    {
        _log = log;
        _mixerHandle = new GCHandle<Mixer>(Mixer);
    }

    /// <summary>Takes streamed sources too.</summary>
    public Mixer Mixer { get; } = new();

    public IVoice Play(SoundClip clip, float volume = 1, bool loop = false) => Mixer.Play(
        (clip.File.Length > StreamedBytes ? VorbisStream.TryOpen(clip.File, loop, error => Failed(clip, error)) : null)
        ?? (ISampleSource)new ClipSource(_decoded.GetValue(clip, _ => Task.Run(() => Decode(clip))), loop),
        volume);

    /// <summary>Starts feeding the sound device, which takes a while.</summary>
    public void Open()
    {
        if (_stream is null && !TryOpen())
        {
            _log.Write(LogLevel.Info, "There is no sound device, so the game is silent.");
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            TryOpen();
        }
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            _stream = null;
        }

        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (var given = 0; given < wantedBytes; given += BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    private bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return false;
        }

        var format = ClipDecoder.MixerFormat;
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(_mixerHandle));
        if (_stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }

        SDL_ResumeAudioStreamDevice(_stream);
        return true;
    }

    private float[] Decode(SoundClip clip)
    {
        try
        {
            return ClipDecoder.Decode(clip.File);
        }
        catch (Exception error)
        {
            Failed(clip, error);
            return [];
        }
    }

    private void Failed(SoundClip clip, Exception error) =>
        _log.Write(LogLevel.Error, $"The sound \"{clip.Name}\" cannot be played: {error.Message}");
}
