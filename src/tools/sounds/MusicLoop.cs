/*
 * Builds the looping music as one track, from a table of bars that each pair a chord with a
 * melody. Compose walks the table, lays bass, arpeggio, melody and two puffs of noise from each
 * bar's start time, then adds echo and sets the level. The track is created as a loop, so what
 * rings past the last bar wraps round into the first.
 */
using static Tools.Instruments;

namespace Tools;

/// <summary>A strolling waltz in G for guitar, marimba and bass: sixteen bars that run back into their start.</summary>
internal static class MusicLoop
{
    private const double Quaver = 0.28;
    private const double Bar = 6 * Quaver;

    private static readonly Chord G = new("G2", "G3 D4 G4 B3 G4 D4");
    private static readonly Chord D = new("D3", "A3 D4 F#4 A3 F#4 D4");
    private static readonly Chord Em = new("E2", "G3 B3 E4 G3 E4 B3");
    private static readonly Chord C = new("C3", "G3 C4 E4 G3 E4 C4");
    private static readonly Chord Am = new("A2", "A3 C4 E4 A3 E4 C4");
    private static readonly Chord Bm = new("B2", "B3 D4 F#4 B3 F#4 D4");

    /// <summary>
    /// Each melody lists six beats, rests included, because a bar lasts six quavers; a seventh
    /// would sound over the next bar.
    /// </summary>
    private static readonly (Chord Chord, string Melody)[] Bars =
    [
        (G, "B4 - D5 - G5 -"), (D, "F#5 - - E5 D5 -"), (Em, "E5 - G5 - B5 -"), (C, "G5 - - - E5 -"),
        (G, "D5 - - B4 D5 -"), (Am, "E5 - C5 - A4 -"), (C, "C5 D5 E5 - G5 -"), (D, "F#5 - - - D5 -"),
        (C, "E5 - G5 - C6 -"), (Bm, "B5 - - A5 F#5 -"), (Am, "A5 - E5 - C5 -"), (Em, "B4 - E5 - G5 -"),
        (C, "E5 - - D5 C5 -"), (G, "B4 - D5 - G5 -"), (D, "A5 - F#5 - D5 F#5"), (G, "G5 - - - - -"),
    ];

    public static Track Compose()
    {
        var track = new Track(Bars.Length * Bar, loops: true);
        foreach (var (index, (chord, melody)) in Bars.Index())
        {
            var at = index * Bar;
            track.Play(at, Bar, chord.Root, Bass, 0.55)
                .Play(at, Quaver, chord.Arpeggio, Guitar, 0.26)
                .Play(at, Quaver, melody, Marimba, 0.7)
                .Add(at + 2 * Quaver, Puff(0.09, 0.9), 0.04)
                .Add(at + 4 * Quaver, Puff(0.09, 0.9), 0.03);
            if (index >= Bars.Length / 2)
            {
                track.Play(at, Quaver, melody, Bell, 0.18);
            }
        }

        // Echo goes first, since its reflections can raise the peak that Master scales to 0.5.
        return track.Echo().Master(0.5);
    }

    private sealed record Chord(string Root, string Arpeggio);
}
