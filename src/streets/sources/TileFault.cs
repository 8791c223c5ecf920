namespace Streets;

/// <summary>Why a tile's file did not come, which decides whether to ask again and what to tell.</summary>
internal enum TileFault
{
    /// <summary>It came.</summary>
    None,

    /// <summary>The tile set does not hold it, which a set that covers a city and no more often says.</summary>
    Missing,

    /// <summary>It is there but cannot be used, and would come the same again.</summary>
    Unusable,

    /// <summary>The address turned it away, as it does for a wrong key, which may be put right.</summary>
    Refused,

    /// <summary>No connection, no answer in time, or a server in trouble.</summary>
    Failed,
}
