namespace Streets;

/// <summary>A tile's file as it came, or why there is none and whether asking again later may bring it.</summary>
internal readonly record struct TileFile(byte[]? Bytes, string Failure, bool MayComeLater)
{
    public static TileFile Of(byte[] bytes) => new(bytes, "", false);

    /// <summary>The tile is not there, and asking again would only say so again.</summary>
    public static TileFile Missing(string reason) => new(null, reason, false);

    /// <summary>The tile was not had this time: no connection, no answer in time, or a server in trouble.</summary>
    public static TileFile Failed(string reason) => new(null, reason, true);
}
