namespace Tools;

/// <summary>
/// A stretch of mono sound onto which notes are laid. In a loop, what rings past the end is heard at the start.
/// </summary>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 44100;

    private const double FadeSeconds = 0.02;

    public float[] Samples { get; } = new float[(int)(seconds * SampleRate)];

    public double Seconds => seconds;

    public Track Add(double at, Tone tone, double gain = 1)
    {
        var start = (int)(at * SampleRate);
        var length = (int)(tone.Seconds * SampleRate);
        for (var i = 0; i < length && (loops || start + i < Samples.Length); i++)
        {
            var time = (double)i / SampleRate;
            Samples[(start + i) % Samples.Length] += (float)(gain * tone.Wave(time) * FadeOut(tone.Seconds - time));
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 - G5+C6" a step apart; "-" is a rest, and "+" joins a chord.</summary>
    public Track Play(double at, double step, string notes, Func<double, Tone> instrument, double gain = 1)
    {
        foreach (var (index, chord) in notes.Split(' ').Index().Where(beat => beat.Item != "-"))
        {
            foreach (var note in chord.Split('+'))
            {
                Add(at + index * step, instrument(Frequency(note)), gain);
            }
        }

        return this;
    }

    /// <summary>Adds a few soft reflections, as of a small square.</summary>
    public Track Echo()
    {
        var dry = (float[])Samples.Clone();
        var reflection = new Tone(seconds, time => dry[Math.Min((int)Math.Round(time * SampleRate), dry.Length - 1)]);
        return Add(0.071, reflection, 0.14).Add(0.149, reflection, 0.1).Add(0.263, reflection, 0.06);
    }

    /// <summary>
    /// Brings the loudest sample to a level, and lets a track that does not loop end without a click.
    /// </summary>
    public Track Master(double peak)
    {
        var gain = peak / Samples.Max(Math.Abs);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= (float)(gain * (loops ? 1 : FadeOut(seconds - (double)i / SampleRate)));
        }

        return this;
    }

    private static double FadeOut(double secondsLeft) => Math.Min(1, secondsLeft / FadeSeconds);

    private static double Frequency(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note.Contains('#') ? 1 : 0) + 12 * (note[^1] - '0');
        const int SemitoneOfA4 = 57;
        return 440 * Math.Pow(2, (semitone - SemitoneOfA4) / 12.0);
    }
}
