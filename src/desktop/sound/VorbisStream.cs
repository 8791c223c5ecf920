using NVorbis;

namespace Desktop.Sound;

/// <summary>
/// Plays an Ogg Vorbis clip while it decodes it, so that music takes the size of its file rather than the thirty times
/// as much of its samples. It needs a file in mono or stereo at the mixer's rate, which it can take as it comes.
/// </summary>
public sealed class VorbisStream : ISampleSource
{
    private readonly VorbisReader _reader;
    private readonly bool _loop;
    private readonly Action<Exception> _failed;
    private float[] _decoded = [];
    private bool _hasEnded;

    private VorbisStream(VorbisReader reader, bool loop, Action<Exception> failed) =>
        (_reader, _loop, _failed) = (reader, loop, failed);

    /// <summary>Reads the file's headers; gives none when the file is of another kind.</summary>
    public static VorbisStream? TryOpen(byte[] file, bool loop, Action<Exception> failed)
    {
        if (!file.AsSpan().StartsWith("OggS"u8))
        {
            return null;
        }

        VorbisReader? reader = null;
        try
        {
            reader = new VorbisReader(new MemoryStream(file, writable: false));
            if (reader.SampleRate == Mixer.SampleRate && reader.Channels is 1 or Mixer.Channels)
            {
                return new VorbisStream(reader, loop, failed);
            }
        }
        catch (Exception)
        {
            // The whole decoder then tells what is wrong with the file.
        }

        reader?.Dispose();
        return null;
    }

    public bool Read(Span<float> samples)
    {
        if (_hasEnded)
        {
            return false;
        }

        var (channels, pairs) = (_reader.Channels, samples.Length / Mixer.Channels);
        if (_decoded.Length < pairs * channels)
        {
            _decoded = new float[pairs * channels];
        }

        var filled = Decode(pairs * channels) / channels;
        for (var pair = 0; pair < filled; pair++)
        {
            for (var channel = 0; channel < Mixer.Channels; channel++)
            {
                samples[(pair * Mixer.Channels) + channel] = _decoded[(pair * channels) + (channel % channels)];
            }
        }

        return !_hasEnded;
    }

    /// <summary>Fills the start of the buffer, from the top again when looping, and says how much it filled.</summary>
    private int Decode(int wanted)
    {
        var filled = 0;
        try
        {
            while (filled < wanted && !_hasEnded)
            {
                var count = _reader.ReadSamples(_decoded, filled, wanted - filled);
                if (count == 0)
                {
                    // A clip with no samples at all would otherwise loop without end.
                    _hasEnded = !_loop || _reader.SamplePosition == 0;
                    _reader.SamplePosition = 0;
                }

                filled += count;
            }
        }
        catch (Exception error)
        {
            _hasEnded = true;
            _failed(error);
        }

        return filled;
    }
}
