/*
 * Tests the cache that keeps server replies as JSON files, and the picture cache built in the same
 * manner. Time and storage come from the TestHost, so a test can age an entry by moving the clock,
 * or damage a file by writing to the data folder. FetchNew and Download stand for the network: a
 * result that differs from what was stored shows that a fetch took place.
 */
namespace Tests.GameLayer.Server;

public sealed class CacheTests : IDisposable
{
    /// <summary>
    /// File that belongs to the key "k", which the tests use throughout.
    /// </summary>
    private const string File = "cache_k.json";

    private readonly TestHost _host = new();
    private readonly PersistentAsyncCache<TextData> _cache = new(timeToLive: 3600);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// An entry of exactly 3600 seconds has expired. A clock set back gives a negative age,
    /// tolerated down to -3600 and refetched at -3601. A time to live of 0 means that the entry
    /// does not expire.
    /// </summary>
    [Theory]
    [InlineData(3600, 3599, "old")]
    [InlineData(3600, 3600, "new")]
    [InlineData(3600, -3600, "old")]
    [InlineData(3600, -3601, "new")]
    [InlineData(0, 1_000_000, "old")]
    public void AnEntryIsServedWhileItIsYoungerThanItsTimeToLive(int timeToLive, int age, string expected)
    {
        // Stamped with the present time of the host's clock, which the next line then moves.
        CachedAsyncRequest.UpdateKey("k", new TextData("old"));
        _host.Clock.Now += TimeSpan.FromSeconds(age);

        Assert.Equal(expected, _host.Await(CachedAsyncRequest.CachedRequestAsync("k", timeToLive, FetchNew)).data);
    }

    [Fact]
    public void TheFileKeepsTheFormatThatEarlierVersionsWrote()
    {
        _host.Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(1_500_000_000_123);

        _cache.WriteEntry("k", new TextData("v"));

        // The data is JSON inside a JSON string, hence the escaped quotes, and the timestamp is in
        // milliseconds. Files already on a device must stay readable, so the text is compared as a
        // whole.
        Assert.Equal(
            """{"key":"k","timestamp":1500000000123,"data":"{\"data\":\"v\"}"}""", _host.DataFolder.ReadText(File));
    }

    [Fact]
    public void AFailedFetchFallsBackOnAStaleEntryIfThereIsOne()
    {
        var offline = new IOException("offline");
        Promise<TextData> Get() => _cache.GetAsync("k", () => Promise.Rejected<TextData>(offline));
        // With nothing stored, the caller gets the very same exception back, not a wrapped one.
        Assert.Same(offline, _host.AwaitRejection(Get()));

        _cache.WriteEntry("k", new TextData("old"));
        // A day exceeds the 3600 seconds, so the fetch is tried first; its failure is logged and
        // the stale entry served.
        _host.Clock.Now += TimeSpan.FromDays(1);

        Assert.Equal("old", _host.Await(Get()).data);
        Assert.Contains("offline", Assert.Single(_host.Log.Errors));
    }

    /// <summary>
    /// An empty file, one without fields, one cut off halfway, and one whose outer JSON is whole
    /// but whose inner data is cut off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"key":"k","timestamp":99999999999999,"da""")]
    [InlineData("""{"key":"k","timestamp":99999999999999,"data":"{\"da"}""")]
    public void ADamagedFileCountsAsMissingAndIsReplaced(string damaged)
    {
        _host.DataFolder.WriteText(File, damaged);

        Assert.Equal("new", _host.Await(_cache.GetAsync("k", FetchNew)).data);
        Assert.Contains("new", _host.DataFolder.ReadText(File));
    }

    [Fact]
    public void AFailedWriteDoesNotLoseTheReply()
    {
        // The entry cannot be stored, but the reply still reaches the caller and the failure is
        // logged once.
        _host.DataFolder.IsReadOnly = true;

        Assert.Equal("new", _host.Await(_cache.GetAsync("k", FetchNew)).data);
        Assert.Single(_host.Log.Errors);
    }

    /// <summary>
    /// The ending is judged on the path, whatever its case and without the query, so ".png" inside
    /// the query of a jpg does not count.
    /// </summary>
    [Theory]
    [InlineData("https://p.example/a/pin.png", true)]
    [InlineData("https://p.example/a/pin.PNG", true)]
    [InlineData("https://p.example/a/pin.png?v=1.2&to=/x", true)]
    [InlineData("https://p.example/a/pin.jpg?like=.png", false)]
    public void APictureIsDownloadedOnceAndAPngKeepsItsTransparency(string url, bool isTransparent)
    {
        _host.Await(ImageCache.GetAsyncImage(url, () => Download(width: 4)));

        // This download would be 9 wide, so a width of 4 proves that the stored picture was used.
        var cached = _host.Await(ImageCache.GetAsyncImage(url, () => Download(width: 9)));

        Assert.Equal((4, isTransparent), (cached.Width, cached.Pixels[0].A == 0));
    }

    [Fact]
    public void EveryAddressGetsAShortPlainFileOfItsOwn()
    {
        // Equal file names in different folders, characters that file systems forbid, and long
        // names that differ in their last digit: each needs a file of its own.
        string[] urls =
        [
            "https://p.example/a/pin.png",
            "https://p.example/b/pin.png",
            @"https://p.example/..\..\x:*?|.png",
            $"https://p.example/{new string('ñ', 300)}1.png",
            $"https://p.example/{new string('ñ', 300)}2.png",
        ];

        Array.ForEach(urls, url => _host.Await(ImageCache.GetAsyncImage(url, () => Download(width: 1))));

        Assert.Equal(urls.Length, _host.DataFolder.List().Count);
        Assert.All(_host.DataFolder.List(), name => Assert.Matches(@"^cache_image_[\w-]{1,90}\.json$", name));
        // One name is pinned in full, because pictures already stored would no longer be found if
        // names were formed differently.
        Assert.Contains("cache_image_pin-1995591605.json", _host.DataFolder.List());
    }

    /// <summary>
    /// The first text is not Base64; the second is, but its three bytes make no picture.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    public void ADamagedPictureIsDownloadedAgain(string data)
    {
        const string url = "https://p.example/pin.png";
        _host.Await(ImageCache.GetAsyncImage(url, () => Download(width: 4)));
        // Carries the present time, so the entry is refused for its data and not for its age.
        var entry = new CacheEntry("", CachedAsyncRequest.CurrentTimeMillis(), data);
        _host.DataFolder.WriteText(_host.DataFolder.List().Single(), Json.Write(entry));

        Assert.Equal(9, _host.Await(ImageCache.GetAsyncImage(url, () => Download(width: 9))).Width);
    }

    private static Promise<TextData> FetchNew() => Promise.Resolved(new TextData("new"));

    private static Promise<Texture> Download(int width) => Promise.Resolved(new Texture(width, 1));
}
