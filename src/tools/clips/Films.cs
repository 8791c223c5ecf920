/*
 * Lists the clips and composes their sound. Tune builds a melody over a bass line, while Bangs
 * builds effects timed to the rockets that Overlays.Fireworks draws. Both finish the track with an
 * echo and then the common loudness. A film's name becomes its file name, so changing one changes
 * which file is written.
 */
using static Tools.Instruments;

namespace Tools;

/// <summary>The clips, by the ids that the missions know them by.</summary>
internal static class Films
{
    private const double Loudness = 0.6;

    /// <summary>
    /// Each call composes the tracks again.
    /// </summary>
    public static IEnumerable<Film> All() =>
    [
        new("faroles", ["faroladas", "suelta-de-faroles"], Overlays.Lanterns,
            Tune(Bell, "E5 - G5 B5 - A5 G5 - E5 - D5 E5 - G5 - E5", "E2 C3 G2 E2")),
        new("burbujas", ["cazaburbujas-fuente", "cazaburbujas"], Overlays.Bubbles,
            Tune(Marimba, "C5 E5 G5 E5 F5 A5 C6 A5 G5 B5 D6 B5 C6 G5 E5 C5", "C3 F2 G2 C3")),
        new("fuegos", ["cohetes", "castillo-rio"], Overlays.Fireworks, Bangs()),
        new("paseo", ["plaza", "ribera", "palacio"], Overlays.Birds,
            Tune(Guitar, "G4 B4 D5 B4 C5 E5 G5 E5 D5 F#5 A5 F#5 G5 D5 B4 G4", "G2 C3 D3 G2")),
        new("mar", ["puerto-sereno"], Overlays.Sea,
            Tune(Guitar, "A4 - E5 - C5 - A4 - G4 - D5 - E5 - A4 -", "A2 F2 G2 A2")),
    ];

    /// <summary>
    /// The melodies have 16 entries and the basses 4. At steps of 0.5 and 2 both come to 8 seconds,
    /// so the two parts end together and, starting at 0.2, fit in the nine seconds of a film.
    /// </summary>
    private static Track Tune(Func<double, Tone> instrument, string melody, string bass) => new Track(Film.Seconds)
        .Play(0.2, 0.5, melody, instrument)
        .Play(0.2, 2, bass, Bass, gain: 0.7)
        .Echo()
        .Master(Loudness);

    private static Track Bangs()
    {
        var track = new Track(Film.Seconds);
        // Here "at" is the moment of a burst. The first rocket whistles from 0 to 0.6 s and bangs
        // at 0.6 s, just as the second sets off, which matches the ages that Overlays.Fireworks
        // works out.
        for (var at = Overlays.RocketSeconds; at < Film.Seconds; at += Overlays.RocketSeconds)
        {
            track.Add(at - Overlays.RocketSeconds, Slide(700, 1800, Overlays.RocketSeconds), 0.1)
                .Add(at, Slide(140, 50, 0.4))
                .Add(at, Puff(0.9, brightness: 0.3));
        }

        return track.Echo().Master(Loudness);
    }
}
