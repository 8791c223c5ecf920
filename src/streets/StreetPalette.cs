/*
 * Turns surfaces and tints into fixed colours. House, PitchedRoof and Leaves pass their tint to
 * Pick with a table of their own, so equal tints give equal colours.
 */
namespace Streets;

/// <summary>The colours that the 3D streets and the 2D tiles share.</summary>
public static class StreetPalette
{
    public static readonly Color Ground = Color.FromRgb(0xece5d8);
    public static readonly Color Footprint = Color.FromRgb(0xded5c3);
    public static readonly Color Crown = Color.FromRgb(0xa0d287);
    public static readonly Color Bark = Color.FromRgb(0xb3835c);

    private static readonly uint[] Walls = [0xf8ead0, 0xf3c4ba, 0xf5d5ae, 0xfaf1e0, 0xcddcea, 0xf1e2c8, 0xf6cfc0];
    private static readonly uint[] RoofTiles = [0xeba48e, 0xf0b79a, 0xe59a8c];
    /// <summary>
    /// One green is listed twice, which gives it two of the five equal shares of the tint range.
    /// </summary>
    private static readonly uint[] Greens = [0x6fc276, 0x83cb7c, 0x62b877, 0x6fc276, 0x94d27c];

    /// <summary>
    /// Path and Street take the white of the default case.
    /// </summary>
    public static Color Of(Surface surface) => surface switch
    {
        Surface.Park => Color.FromRgb(0xb5de9a),
        Surface.Square => Color.FromRgb(0xf9efdd),
        Surface.Water => Color.FromRgb(0x8fd3ea),
        _ => Color.White,
    };

    public static Color House(float tint) => Pick(Walls, tint);

    public static Color PitchedRoof(float tint) => Pick(RoofTiles, tint);

    public static Color Leaves(float tint) => Pick(Greens, tint);

    /// <summary>
    /// Needs a tint from 0 to just below 1: with seven walls, 0.5 gives 3.5 and so index 3, while 1
    /// would give 7, past the end.
    /// </summary>
    private static Color Pick(uint[] choices, float tint) => Color.FromRgb(choices[(int)(tint * choices.Length)]);
}
