namespace Game.Server;

/// <summary>Keeps downloaded pictures on the device, so that they still show when the network fails.</summary>
public sealed class ImageCache(int timeToLive) : PersistentAsyncCache<Texture>(timeToLive)
{
    private const int JpegQuality = 50;

    private static readonly ImageCache cache = new(CACHE_PARAMS.TEXTURE_TTL_S);

    public static Promise<Texture> GetAsyncImage(string url, Func<Promise<Texture>> nonCachedGetter) =>
        cache.GetAsync(url, nonCachedGetter);

    /// <summary>The picture in a Base64 text; null when it is damaged.</summary>
    public static Texture? ReadTexture(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length)
            ? Texture.Decode(bytes.AsSpan(0, length))
            : null;
    }

    public override Promise<Texture> GetAsync(string url, Func<Promise<Texture>> nonCachedGetter)
    {
        var key = $"image_{Path.GetFileNameWithoutExtension(url)}{CacheNames.Hash(url)}";
        var extension = Path.GetExtension(url.Split('?', '#')[0]);
        return GetAsync(key, nonCachedGetter, texture => WriteEntry(key, texture, extension));
    }

    /// <summary>Only a PNG is kept without loss, and with its transparency.</summary>
    public void WriteEntry(string key, Texture newValue, string extension)
    {
        var isPng = extension.EndsWith("png", StringComparison.OrdinalIgnoreCase);
        WriteData(key, Convert.ToBase64String(isPng ? newValue.EncodePng() : newValue.EncodeJpeg(JpegQuality)));
    }

    protected override Texture? ReadValue(string data) => ReadTexture(data);
}
