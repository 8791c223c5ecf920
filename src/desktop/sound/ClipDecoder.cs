/*
 * Decodes a whole sound file held in memory into interleaved floats at the mixer's rate and
 * channel count. The first four bytes choose the path: "OggS" goes to NVorbis, while other input
 * goes to SDL's WAV loader. Both paths end in Convert, where SDL resamples and remixes. SDL
 * failures surface as InvalidDataException.
 */
using System.Runtime.InteropServices;
using NVorbis;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>Turns a WAV or Ogg Vorbis file into samples in the mixer's format.</summary>
public static unsafe class ClipDecoder
{
    internal static SDL_AudioSpec MixerFormat => Floats(Mixer.Channels, Mixer.SampleRate);

    public static float[] Decode(byte[] file) => file.AsSpan().StartsWith("OggS"u8) ? DecodeOgg(file) : DecodeWav(file);

    private static SDL_AudioSpec Floats(int channels, int sampleRate) =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = sampleRate };

    private static float[] DecodeOgg(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        // TotalSamples counts per channel, so 1000 samples in stereo need 2000 floats. Only the
        // part that was really read is converted.
        var samples = new float[reader.TotalSamples * reader.Channels];
        var count = reader.ReadSamples(samples, 0, samples.Length);
        return Convert(MemoryMarshal.AsBytes(samples.AsSpan(0, count)), Floats(reader.Channels, reader.SampleRate));
    }

    private static float[] DecodeWav(byte[] file)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        fixed (byte* bytes = file)
        {
            // SDL closes the memory stream itself and loads the samples into its own buffer, so
            // the file is pinned for this call only.
            Check(SDL_LoadWAV_IO(
                SDL_IOFromConstMem((nint)bytes, (nuint)file.Length), true, &format, &samples, &length));
        }

        try
        {
            return Convert(new ReadOnlySpan<byte>(samples, (int)length), format);
        }
        finally
        {
            SDL_free(samples);
        }
    }

    private static float[] Convert(ReadOnlySpan<byte> samples, SDL_AudioSpec format)
    {
        var wanted = MixerFormat;
        byte* converted;
        int length;
        fixed (byte* bytes = samples)
        {
            Check(SDL_ConvertAudioSamples(&format, bytes, samples.Length, &wanted, &converted, &length));
        }

        // The length is in bytes: 8 bytes make 2 floats. They are copied before SDL's buffer is
        // freed.
        var result = new ReadOnlySpan<float>(converted, length / sizeof(float)).ToArray();
        SDL_free(converted);
        return result;
    }

    private static void Check(bool succeeded)
    {
        if (!succeeded)
        {
            throw new InvalidDataException(SDL_GetError());
        }
    }
}
