namespace Streets;

/// <summary>Where street data come from.</summary>
public interface IStreetSource
{
    /// <summary>The credit that must be shown with the data; empty when there is none.</summary>
    string Attribution { get; }

    /// <summary>Reads a tile and makes something of it, both off the game's thread.</summary>
    /// <param name="done">Gets the result on the game's thread; null when the tile cannot be had.</param>
    void Load<T>(TileKey key, Func<StreetTile, T> make, Action<T?> done)
        where T : class;

    /// <summary>
    /// For a tile that could not be had: the seconds after which asking for it again may bring it, or null when it
    /// will not come, because it does not exist or cannot be read.
    /// </summary>
    double? RetryIn(TileKey key);

    /// <summary>
    /// For a tile that could not be had: whether the data hold nothing there, rather than something that failed to
    /// arrive or to be read, which has been told already.
    /// </summary>
    bool IsMissing(TileKey key);

    /// <summary>The tile whose file holds a tile's data, as a folder or address of tiles must offer it.</summary>
    TileKey FileOf(TileKey key);
}
