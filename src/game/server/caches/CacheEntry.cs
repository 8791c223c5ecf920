namespace Game.Server;

/// <summary>A cached value as text, with the time at which it was stored.</summary>
public sealed class CacheEntry(string key, long timestamp, string data)
{
    [JsonField]
    private readonly string key = key;

    [JsonField]
    private readonly long timestamp = timestamp;

    [JsonField]
    private readonly string data = data;

    private CacheEntry()
        : this("", 0, "")
    {
    }

    public string Key => key;

    /// <summary>Milliseconds since the start of 1970, UTC.</summary>
    public long Timestamp => timestamp;

    public string Data => data;
}
