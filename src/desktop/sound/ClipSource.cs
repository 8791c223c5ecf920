namespace Desktop.Sound;

/// <summary>Plays a clip's samples once or in a loop, as soon as they have been decoded.</summary>
public sealed class ClipSource(Task<float[]> decoding, bool loop) : ISampleSource
{
    private int _position;

    public bool Read(Span<float> samples)
    {
        if (!decoding.IsCompletedSuccessfully)
        {
            return !decoding.IsCompleted;
        }

        var clip = decoding.Result;
        while (!samples.IsEmpty && _position < clip.Length)
        {
            var count = Math.Min(samples.Length, clip.Length - _position);
            clip.AsSpan(_position, count).CopyTo(samples);
            samples = samples[count..];
            _position = loop ? (_position + count) % clip.Length : _position + count;
        }

        return _position < clip.Length;
    }
}
