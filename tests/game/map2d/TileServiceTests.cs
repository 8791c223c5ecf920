/*
 * Checks how map tiles are fetched, decoded, cached and saved, how the online source builds its
 * address, and which entry the cache evicts. Request goes through TileService with a scripted
 * source that records each call, and with a pool of 4 by 4 textures, the size of the picture that
 * source returns.
 */
namespace Tests.GameLayer.Map2D;

public sealed class TileServiceTests : HostedTest
{
    private static readonly MapLocation Center = new("", 39, -3, 0);

    private readonly ScriptedTiles _source = new();
    private readonly TexturePool _pool = new(4, 4);

    [Fact]
    public void TwoRequestsThatRaceAreBothAnsweredAndALaterOneComesFromTheCache()
    {
        // Both requests start before either result is cached, so the source is asked twice, and
        // the later one adds no third call. All three textures differ, so one caller can return
        // its own to the pool without spoiling another's.
        var racing = Host.Await(Promise.AllValues(Request(), Request()));
        var later = Host.Await(Request());

        Assert.Equal(2, _source.Asked.Count);
        Assert.Equal(3, racing.Append(later).Distinct().Count());
        Assert.Equal(Color.Black, later.GetPixel(0, 0));
        Assert.Empty(Host.DataFolder.List("*.bytes"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Not a picture</html>")]
    public void ATileThatIsNoPictureIsBlankAndIsAskedForAgain(string answer)
    {
        // Puts a texture with black pixels back into the pool. The bad tile then gets that same
        // texture, so an alpha of 0 proves it was cleared. The source is asked three times, once
        // for x 1 and twice for x 0, because a blank is not cached.
        var used = Host.Await(Request(x: 1));
        _pool.ReturnTexture(used);
        _source.File = answer.GetBytes();

        var blank = Host.Await(Request());
        Host.Await(Request());

        Assert.Same(used, blank);
        Assert.Equal(0, blank.GetPixel(0, 0).A);
        Assert.Equal(3, _source.Asked.Count);
    }

    [Fact]
    public void ACopyIsSavedUnderTheTilesIdWhenThatIsAskedFor()
    {
        var saving = new TileServiceConfig(_source, saveRequestedDataToStorage: true);

        Host.Await(TileService.GetTile(saving, _pool, Center, new(1, 2), 512, 512, 0, 16));

        Assert.True(Host.DataFolder.Exists("MapTile3_39_-3_1_2_512_512_16_0__0.bytes"));
    }

    [Fact]
    public void TheOnlineSourceCountsRowsFromTheEquatorAndRepairsAMissingStyle()
    {
        Host.Settings.Set("rasterTiles.address", "https://tiles.example/{style}/{z}/{x}/{y}.png");
        Host.Web.Fail("tiles.example");
        Ambrivo.model.config.map2DConfig.mapStyle = "";

        // Zoom 16 has 65536 rows, so the equator is at 32768 and row -7000 becomes 25768. The
        // column stays as it is. The failed download gives empty bytes, not a failed promise.
        var file = Host.Await(new OnlineTileRequest().RequestTile(Center, new(32000, -7000), 512, 512, 0, 16));

        Assert.Empty(file);
        Assert.Equal("https://tiles.example/streets-v9/16/32000/25768.png", Host.Web.Requests[0].Url);
        Assert.Equal("streets-v9", Ambrivo.model.config.map2DConfig.mapStyle);
    }

    [Fact]
    public void TheCacheDropsItsOldestEntryEvenIfThatWasJustRead()
    {
        var cache = new MruDictionary<string, int>(2);
        cache.Add("first", 1);
        cache.Add("second", 2);
        // Reading "first" does not renew it: adding "third" still evicts it and returns its key.
        // The refused duplicate leaves "second" at 2.
        cache.GetValue("first");

        Assert.Throws<ArgumentException>(() => cache.Add("second", 0));
        Assert.Equal("first", cache.Add("third", 3));
        Assert.Equal((false, 2), (cache.ContainsKey("first"), cache.GetValue("second")));
    }

    private Promise<Texture> Request(int x = 0) =>
        TileService.GetTile(_source.Config, _pool, Center, new TileCoordinate(x, 0), 512, 512, 0, 16);
}
