namespace Tools;

/// <summary>Instruments made of sine waves that die away, the higher ones sooner.</summary>
internal static class Instruments
{
    public static Tone Guitar(double hertz) =>
        Partials(hertz, 0.004, (1, 1, 0.55), (2, 0.5, 0.35), (3, 0.28, 0.22), (4, 0.12, 0.14), (5, 0.06, 0.09));

    public static Tone Marimba(double hertz) => Partials(hertz, 0.003, (1, 1, 0.28), (4, 0.22, 0.06), (10, 0.04, 0.02));

    public static Tone Bell(double hertz) =>
        Partials(hertz, 0.002, (1, 1, 0.35), (2, 0.3, 0.2), (3, 0.1, 0.12), (5.4, 0.04, 0.05));

    public static Tone Bass(double hertz) => Partials(hertz, 0.012, (1, 1, 0.6), (2, 0.4, 0.35), (3, 0.1, 0.2));

    public static Tone Horn(double hertz) =>
        Partials(hertz, 0.025, (1, 1, 0.3), (2, 0.6, 0.26), (3, 0.4, 0.2), (4, 0.2, 0.15), (5, 0.1, 0.1));

    /// <summary>A short tone that slides from one pitch to another: a pop upwards, a thump downwards.</summary>
    public static Tone Slide(double fromHertz, double toHertz, double seconds) => new(seconds, time =>
        Math.Sin(Math.Tau * time * (fromHertz + (toHertz - fromHertz) * time / seconds / 2))
        * Envelope(time, 0.002, seconds / 3));

    /// <summary>A puff of noise, the same every time; brightness runs from 0, a rumble, to 1, a hiss.</summary>
    public static Tone Puff(double seconds, double brightness)
    {
        var random = new RandomSource(seed: 1);
        var level = 0.0;
        return new Tone(seconds, time =>
        {
            level += (random.Range(-1f, 1f) - level) * brightness;
            return level * Envelope(time, 0.004, seconds / 4);
        });
    }

    private static Tone Partials(double hertz, double attack, params (double Ratio, double Gain, double Decay)[] all)
    {
        var audible = Array.FindAll(all, partial => hertz * partial.Ratio < Track.SampleRate / 2.0);
        return new Tone(6 * all[0].Decay, time => audible.Sum(partial =>
            partial.Gain * Math.Sin(Math.Tau * hertz * partial.Ratio * time) * Envelope(time, attack, partial.Decay)));
    }

    private static double Envelope(double time, double attack, double decay) =>
        Math.Min(1, time / attack) * Math.Exp(-time / decay);
}
