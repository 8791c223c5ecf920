namespace Game.Server;

/// <summary>Serves a stored reply while it is fresh, and a stale one rather than a failure.</summary>
/// <param name="timeToLive">In seconds; with zero or less, entries never expire.</param>
public abstract class AsyncCache<T>(int timeToLive) where T : class
{
    public static long CurrentTimeMillis() => Platform.Current.Clock.Now.ToUnixTimeMilliseconds();

    public abstract bool KeyExists(string key);

    public abstract void WriteKey(string key, CacheEntry entry);

    /// <summary>The entry of a key that exists; null when it is damaged.</summary>
    public abstract CacheEntry? ReadKey(string key);

    public abstract void DeleteEntry(string key);

    public virtual Promise<T> GetAsync(string key, Func<Promise<T>> nonCachedGetter) =>
        GetAsync(key, nonCachedGetter, value => WriteEntry(key, value));

    /// <summary>As <see cref="GetAsync(string, Func{Promise{T}})"/>, keeping only the replies that pass the test.</summary>
    /// <remarks>A reply that fails it is still served, to this caller alone.</remarks>
    public Promise<T> GetAsync(string key, Func<Promise<T>> nonCachedGetter, Func<T, bool> isWorthKeeping) =>
        GetAsync(key, nonCachedGetter, value =>
        {
            if (isWorthKeeping(value))
            {
                WriteEntry(key, value);
            }
        });

    public void WriteEntry(string key, T value) => WriteData(key, Json.Write(value));

    protected void WriteData(string key, string data) => WriteKey(key, new CacheEntry(key, CurrentTimeMillis(), data));

    /// <summary>Rebuilds a value from an entry's data; null when the data is damaged.</summary>
    protected virtual T? ReadValue(string data) => Json.TryParse(data, out T? value) ? value : null;

    protected Promise<T> GetAsync(string key, Func<Promise<T>> fetch, Action<T> store)
    {
        var entry = KeyExists(key) && ReadKey(key) is { } stored && !IsFromTheFuture(stored) ? stored : null;
        if (entry is not null && IsFresh(entry) && ReadValue(entry.Data) is { } cached)
        {
            return Promise.Resolved(cached);
        }

        return fetch().Then(store).Recover(error =>
        {
            if (entry is null || ReadValue(entry.Data) is not { } stale)
            {
                return Promise.Rejected<T>(error);
            }

            Log.Error($"Serving a stale {key}, as {FailedRequest.Describe(error)}");
            return Promise.Resolved(stale);
        });
    }

    /// <summary>
    /// A clock set back may leave an entry a little ahead, which counts as fresh; further ahead than it can live, it
    /// was never written by this clock, and would hide newer replies for as long.
    /// </summary>
    private bool IsFromTheFuture(CacheEntry entry) =>
        timeToLive > 0 && entry.Timestamp > CurrentTimeMillis() + timeToLive * TimeSpan.MillisecondsPerSecond;

    private bool IsFresh(CacheEntry entry) =>
        timeToLive <= 0 || entry.Timestamp > CurrentTimeMillis() - timeToLive * TimeSpan.MillisecondsPerSecond;
}
