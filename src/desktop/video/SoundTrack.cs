using System.Runtime.InteropServices;
using Desktop.Sound;

namespace Desktop.Video;

/// <summary>A video's sound from some second on, kept in step with its picture. Speed changes its pitch too.</summary>
internal sealed class SoundTrack(DecodedStream samples, double from) : ISampleSource, IDisposable
{
    /// <summary>The picture's clock moves in steps, so it is only followed when further off than this.</summary>
    private const double LeewaySeconds = 0.15;

    private readonly float[] _block = new float[samples.BlockBytes / sizeof(float)];
    private volatile Cue _cue = new(from, Speed: 0);

    /// <summary>Where the sound is, and where the block in hand ends, in pairs of samples since the start.</summary>
    private double _cursor;
    private long _blockEnd;

    private int PairsInBlock => _block.Length / Mixer.Channels;

    /// <summary>Tells it which second the picture shows and how fast it runs; 0 holds the sound.</summary>
    public void Follow(double position, float speed) => _cue = new Cue(position, speed);

    public bool Read(Span<float> output)
    {
        var cue = _cue;
        var due = (cue.Position - from) * Mixer.SampleRate;
        var lead = (_cursor - due) / Mixer.SampleRate;
        if (cue.Speed == 0 || lead > LeewaySeconds)
        {
            return true;
        }

        _cursor = lead < -LeewaySeconds ? due : _cursor;
        for (var at = 0; at < output.Length && ReachCursor(); at += Mixer.Channels, _cursor += cue.Speed)
        {
            var pair = (int)((long)_cursor % PairsInBlock);
            _block.AsSpan(pair * Mixer.Channels, Mixer.Channels).CopyTo(output[at..]);
        }

        return true;
    }

    public void Dispose() => samples.Dispose();

    private bool ReachCursor()
    {
        while (_cursor >= _blockEnd && samples.TryRead(MemoryMarshal.AsBytes(_block.AsSpan())))
        {
            _blockEnd += PairsInBlock;
        }

        return _cursor < _blockEnd;
    }

    private sealed record Cue(double Position, float Speed);
}
