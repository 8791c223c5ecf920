namespace Streets;

/// <summary>A tile's file as it came, or why there is none and whether asking again later may bring it.</summary>
internal readonly record struct TileFile(byte[]? Bytes, TileFault Fault, string Failure)
{
    public bool MayComeLater => Fault is TileFault.Refused or TileFault.Failed;

    public static TileFile Of(byte[] bytes) => new(bytes, TileFault.None, "");

    public static TileFile Missing(string reason) => new(null, TileFault.Missing, reason);

    public static TileFile Unusable(string reason) => new(null, TileFault.Unusable, reason);

    public static TileFile Refused(string reason) => new(null, TileFault.Refused, reason);

    public static TileFile Failed(string reason) => new(null, TileFault.Failed, reason);
}
