namespace Game.Server;

/// <summary>A reply cache in memory, which ends with its owner.</summary>
public sealed class VolatileAsyncCache<T>(int timeToLive) : AsyncCache<T>(timeToLive) where T : class
{
    private readonly Dictionary<string, CacheEntry> results = [];

    public override bool KeyExists(string key) => results.ContainsKey(key);

    public override void WriteKey(string key, CacheEntry entry) => results[key] = entry;

    public override CacheEntry ReadKey(string key) => results[key];

    public override void DeleteEntry(string key) => results.Remove(key);
}
