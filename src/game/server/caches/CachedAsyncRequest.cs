namespace Game.Server;

/// <summary>The persistent reply cache, for callers that keep no cache object.</summary>
public static class CachedAsyncRequest
{
    private static PersistentAsyncCache<object> Files => new(timeToLive: 0);

    public static Promise<T> CachedRequestAsync<T>(string key, int validLifeInSeconds, Func<Promise<T>> nonCachedGetter)
        where T : class => new PersistentAsyncCache<T>(validLifeInSeconds).GetAsync(key, nonCachedGetter);

    public static void UpdateKey<T>(string key, T value) where T : class => Files.WriteEntry(key, value);

    public static bool KeyExists(string key) => Files.KeyExists(key);

    public static void WriteKey(string key, CacheEntry entry) => Files.WriteKey(key, entry);

    public static CacheEntry? ReadKey(string key) => Files.ReadKey(key);

    public static long CurrentTimeMillis() => AsyncCache<object>.CurrentTimeMillis();
}
