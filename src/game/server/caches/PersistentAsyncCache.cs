namespace Game.Server;

/// <summary>A reply cache in the data folder, one file to an entry, which outlives the run.</summary>
/// <remarks>The game can do without it: a damaged file counts as missing, and a failed write is only logged.</remarks>
public class PersistentAsyncCache<T>(int timeToLive) : AsyncCache<T>(timeToLive) where T : class
{
    private static IDataFolder Files => Platform.Current.DataFolder;

    public override bool KeyExists(string key) => Files.Exists(CacheNames.FileOf(key));

    public override void WriteKey(string key, CacheEntry entry) =>
        Files.TryWriteText(CacheNames.FileOf(key), Json.Write(entry));

    public override CacheEntry? ReadKey(string key) => Files.TryReadJson<CacheEntry>(CacheNames.FileOf(key));

    public override void DeleteEntry(string key) => Files.TryDelete(CacheNames.FileOf(key));
}
