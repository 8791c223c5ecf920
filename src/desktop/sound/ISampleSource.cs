namespace Desktop.Sound;

/// <summary>A stream of sound in the mixer's format, such as a clip or a video's sound track.</summary>
public interface ISampleSource
{
    /// <summary>
    /// Writes the next samples over silence and says whether more will follow. It runs on the sound thread, so it must
    /// not wait: a source that has nothing ready leaves the silence.
    /// </summary>
    bool Read(Span<float> samples);
}
