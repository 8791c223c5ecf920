/*
 * Defines each sound effect as a name and a finished track, built by chaining calls on a new
 * Track. Add and Play lay sounds at times in seconds, Echo repeats what has been laid so far, and
 * Master comes last because it scales the loudest sample to its argument. Gains therefore set only
 * the balance within an effect. These tracks do not loop, so whatever rings past the given length
 * is cut off.
 */
using static Tools.Instruments;

namespace Tools;

/// <summary>The game's sound effects, all in the music's key; the greater the reward, the longer its phrase.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Start times of later layers are worked out from the steps of the first. In "level_up" the
    /// closing chord is beat 10 of a 0.065 s step, so horn and bell enter at 0.65; changing a step
    /// means moving those times too.
    /// </summary>
    public static (string Name, Track Track)[] All() =>
    [
        ("button", new Track(0.09).Add(0, Slide(520, 880, 0.07)).Master(0.3)),
        ("collect_item", new Track(0.8).Play(0, 0.07, "D6 G6", Bell).Echo().Master(0.45)),
        ("impact_ra_object", new Track(0.9)
            .Add(0, Slide(300, 900, 0.09))
            .Add(0, Puff(0.25, 0.35), 0.9)
            .Play(0.07, 0.045, "B5 D6 G6 B6", Bell, 0.25)
            .Master(0.6)),
        ("impact_ra_object_old", new Track(0.45)
            .Add(0, Slide(260, 70, 0.22))
            .Add(0, Puff(0.12, 0.2), 1.2)
            .Play(0.01, 0, "G4", Marimba, 0.45)
            .Master(0.65)),
        ("trophy_progress", new Track(1).Play(0, 0.11, "D5 E5 G5", Marimba).Echo().Master(0.45)),
        ("objective_accomplished", new Track(1.6)
            .Play(0, 0.09, "G4 B4 D5 G5+B4", Marimba)
            .Play(0.27, 0, "G6", Bell, 0.35)
            .Echo()
            .Master(0.6)),
        ("mission_accomplished", new Track(2.3)
            .Play(0, 0.12, "D4 G4 B4 D5+G4 - B4 G4+B4+D5+G5", Horn)
            .Play(0.36, 0.36, "D3 G2", Bass)
            .Play(0.72, 0.06, "G5 B5 D6 G6", Bell, 0.5)
            .Echo()
            .Master(0.65)),
        ("level_up", new Track(2.3)
            .Play(0, 0.065, "G4 B4 D5 A4 C5 E5 D5 F#5 A5 - G5+B5+D6", Marimba)
            .Play(0.65, 0, "G3+D4+B4", Horn, 0.5)
            .Play(0.65, 0.08, "G6 D6 B6", Bell, 0.4)
            .Echo()
            .Master(0.65)),
        ("trophy_accomplished", new Track(2.6)
            .Play(0, 0.11, "D4+G4 D4+G4 D4+G4 E4+G4+C5 - - F#4+A4+D5 - - G4+B4+D5+G5", Horn)
            .Play(0.33, 0.33, "C3 D3 G2", Bass, 1.3)
            .Play(0.99, 0.07, "B5 D6 G6 B6", Bell, 0.7)
            .Echo()
            .Master(0.65)),
        ("hotprize_won", new Track(2.4)
            .Add(0, Slide(250, 800, 0.1))
            .Add(0, Puff(0.4, 0.6), 0.6)
            .Play(0.1, 0.055, "G5 A5 B5 D6 E6 G6 E6 D6 G6 B6", Bell, 0.5)
            .Play(0.6, 0.02, "G3 D4 G4 B4 D5", Guitar, 0.6)
            .Echo()
            .Master(0.6)),
    ];
}
