using SkiaSharp;

namespace Streets;

/// <summary>The colours that the 3D streets and the 2D tiles share.</summary>
public static class StreetPalette
{
    public static readonly SKColor Ground = new(0xffece5d8);
    public static readonly SKColor Footprint = new(0xffded5c3);
    public static readonly SKColor Crown = new(0xffa0d287);

    public static SKColor Of(Surface surface) => surface switch
    {
        Surface.Park => new(0xffb5de9a),
        Surface.Square => new(0xfff9efdd),
        Surface.Water => new(0xff8fd3ea),
        _ => SKColors.White,
    };
}
