/*
 * Checks map tiles from download or folder to flat pictures and to the street world. Answers come
 * from the host's web double, mostly with the tile built by SampleVectorTile, and settings choose
 * the source. Flat pictures are asked for through Request and tile data through Load, both of
 * which play frames until the callback comes; the world is built by a StreetScenery once CenterOn
 * gives it a place. Many tests count requests and log lines, because asking too often, repeating
 * warnings or logging the key would be failures in themselves.
 */
using Streets;
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class MapTileTests : IDisposable
{
    private const string Server = "https://tiles.example";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VectorTilesAreDrawnTheRightWayUpWithoutTheirTunnels(bool gzipped)
    {
        ServeVectorTiles(SampleVectorTile.Bytes(gzipped));

        var picture = Texture.Decode(Request(SampleVectorTile.Key))!;

        Assert.Equal(new Vector2(512), picture.Size);
        // Pixel rows count from the bottom, so the water is in the upper left quarter and the park
        // in the lower right. A picture drawn upside down would fail both.
        Assert.Equal(StreetPalette.Of(Surface.Water), picture.GetPixel(128, 384));
        Assert.Equal(StreetPalette.Of(Surface.Park), picture.GetPixel(384, 128));
        Assert.Equal(StreetPalette.Of(Surface.Street), picture.GetPixel(256, 256));
        Assert.Equal(StreetPalette.Footprint, picture.GetPixel(107, 107));
        Assert.Equal(StreetPalette.Ground, picture.GetPixel(119, 119));
    }

    [Fact]
    public void ABuildingKeepsItsCourtyardsAndEachOfItsPartsThatCanBeSeen()
    {
        var tile = VectorTileReader.Read(SampleVectorTile.Key, SampleVectorTile.Courtyard());

        Assert.Equal(2, tile.Buildings.Count);
        var (block, shed, size) = (tile.Buildings[0], tile.Buildings[1], tile.Frame.Size.X);
        Assert.Equal(2, block.Rings.Length);
        Assert.Single(shed.Rings);
        // The sign of the area tells the rings apart: outlines are positive and courtyards
        // negative.
        Assert.True(Planar.SignedArea(block.Rings[0]) > 0 && Planar.SignedArea(shed.Rings[0]) > 0);
        // The courtyard is a hole of 0.0016 of the tile's area, as much as a square with sides of
        // 0.04, and the tolerance is an eighth of that.
        Assert.Equal(-0.0016f * size * size, Planar.SignedArea(block.Rings[1]), 0.0002f * size * size);
        Assert.InRange(Vector2.Distance(new Vector2(0.15f) * size, Planar.Middle(block.Rings[1])), 0, 2);
    }

    [Fact]
    public void OneDownloadServesEveryDeeperZoom()
    {
        ServeVectorTiles(SampleVectorTile.Bytes());
        var (x, y) = (SampleVectorTile.Key.X, SampleVectorTile.Key.Y);

        // Zoom 21 is seven levels below 14, so each tile splits into 128 by 128. Tile rows count
        // from the top, and 32 is a quarter of the way in, where the sample has water. At zoom 17
        // the split is 8 by 8, with the park at (5, 5) and the building at (1, 6).
        var lake = Texture.Decode(Request(new TileKey(21, x * 128 + 32, y * 128 + 32)))!;
        var park = Load(new TileKey(17, x * 8 + 5, y * 8 + 5), tile => tile)!;
        var tower = Load(new TileKey(17, x * 8 + 1, y * 8 + 6), TileModel.Of)!;

        Assert.Equal(StreetPalette.Of(Surface.Water), lake.GetPixel(0, 0));
        Assert.NotEmpty(park.Trees);
        Assert.InRange(Assert.Single(tower.Districts).Whole.Bounds.Max.Y, 4, 12);
        // Three requests at three places and two zooms must share a single download of the zoom 14
        // tile above them.
        Assert.Equal($"{Server}/14/{x}/{y}.pbf?key=SECRET", Assert.Single(_host.Web.Requests).Url);
    }

    [Fact]
    public void VectorTilesAreReadFromAFolder()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = new FileInfo(Path.Combine(folder.FullName, $"{SampleVectorTile.Key}.pbf"));
        // The key is written as a path with slashes, so the folders above the file have to exist
        // before it is written.
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, SampleVectorTile.Bytes());
        _host.Settings.Set(StreetSource.TilesSetting, folder.FullName);

        var (present, missing) = (Request(SampleVectorTile.Key), Request(SampleVectorTile.Key with { X = 0 }));
        // Both requests have finished by now, and deleting before the checks leaves no folder
        // behind when one fails.
        folder.Delete(recursive: true);

        Assert.NotEmpty(present);
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(StreetSource.TilesSetting, "down")]
    [InlineData(StreetSource.TilesSetting, "rubbish")]
    [InlineData(StreetSource.TilesSetting, "late")]
    [InlineData(RasterTiles.AddressSetting, "missing")]
    [InlineData(RasterTiles.AddressSetting, "rubbish")]
    [InlineData(RasterTiles.AddressSetting, "late")]
    public void ATileThatCannotBeHadIsEmptyAndLoggedWithoutItsKey(string setting, string fault)
    {
        _host.Settings.Set(setting, Server + "/{z}/{x}/{y}?key=SECRET");
        // Null leaves the request unanswered, so the code under test has to give up by itself; the
        // check on Pending shows that it also drops the request.
        _host.Web.Answer(Server, _ => fault switch
        {
            "late" => null,
            "down" => WebReply.Failure("Connection refused"),
            _ => WebReply.OfText("<html>", fault == "missing" ? 404 : 200),
        });

        Assert.Empty(Request(SampleVectorTile.Key));
        Assert.Contains($"{SampleVectorTile.Key}", Assert.Single(_host.Log.Warnings));
        Assert.DoesNotContain("SECRET", _host.Log.Warnings.Single());
        Assert.Empty(_host.Web.Pending);
    }

    [Fact]
    public void ATileThatFailedToArriveComesBackInTheWorldAfterPausesThatGrow()
    {
        _host.Settings.Set(StreetSource.TilesSetting, Server + "/{z}/{x}/{y}.pbf");
        _host.Web.Answer(Server, _ => WebReply.Failure("Connection refused"));
        var world = new SceneNode("world");
        var scenery = new StreetScenery(world, StreetSource.Current, zoom: 17, (_, _) => Vector3.Zero);
        scenery.CenterOn(39.47, -3.54);
        var sheet = $"{Server}/{SampleVectorTile.Key}.pbf";
        int Asked() => _host.Web.Requests.Count(request => request.Url == sheet);

        List<int> asked = [];
        // The looks fall at 1, 2.5, 5.5, 10 and 18 seconds. The second request comes before 2.5,
        // the third after 5.5 and the fourth after 10, so the pauses grow.
        foreach (var seconds in new[] { 1, 1.5, 3, 4.5, 8 })
        {
            _host.Wait(seconds);
            asked.Add(Asked());
        }

        Assert.Equal([1, 2, 2, 3, 4], asked);
        Assert.Empty(world.GetAllBelow<MeshRenderer>());
        // Four failed attempts at the same tile leave one warning.
        Assert.Single(_host.Log.Warnings, line => line.Contains($"{SampleVectorTile.Key}"));

        _host.Web.Answer(Server, SampleVectorTile.Bytes());
        _host.WaitUntil(() => world.GetAllBelow<MeshRenderer>().Any(), seconds: 40);
        _host.Wait(60);
        // The fifth request succeeds, and a further minute brings no sixth.
        Assert.Equal(5, Asked());
    }

    [Theory]
    [InlineData(401)]
    [InlineData(403)]
    public void AnAddressThatRefusesItsKeySaysSoOnceAndAgainWhenItServesTheStreets(int status)
    {
        _host.Settings.Set(StreetSource.TilesSetting, Server + "/{z}/{x}/{y}.pbf?key=SECRET");
        _host.Web.Answer(Server, "Invalid key", status);
        var world = new SceneNode("world");
        var scenery = new StreetScenery(world, StreetSource.Current, zoom: 17, (_, _) => Vector3.Zero);
        scenery.CenterOn(39.47, -3.54);
        // Long enough for repeated attempts at several tiles, which together may leave just one
        // warning. It gives the status but neither the server nor the key.
        _host.Wait(40);

        var refusal = Assert.Single(_host.Log.Warnings);
        Assert.Contains($"HTTP {status}", refusal);
        Assert.DoesNotContain("tiles.example", refusal);
        Assert.DoesNotContain("SECRET", refusal);
        Assert.Empty(world.GetAllBelow<MeshRenderer>());

        _host.Web.Answer(Server, SampleVectorTile.Bytes());
        // The streets must appear without a new CenterOn, so the scenery has to go on asking while
        // it is refused.
        _host.WaitUntil(() => world.GetAllBelow<MeshRenderer>().Any(), seconds: 20);
        _host.Wait(40);

        Assert.Single(_host.Log.Warnings);
        // Recovery is told once as information, and no second warning follows.
        Assert.Contains("again", Assert.Single(_host.Log.Infos, line => line.Contains("address")));
        Assert.DoesNotContain(_host.Log.Lines, line => line.Contains("SECRET") || line.Contains("tiles.example"));
    }

    [Fact]
    public void ATileOverTheDownloadCapIsLoggedOnceWithItsSizeAndNotAskedForAgain()
    {
        const int cap = 8 << 20;
        _host.Settings.Set(StreetSource.TilesSetting, Server + "/{z}/{x}/{y}.pbf");
        _host.Web.Answer(Server, "Not found", 404);
        // The cap is 8 * 1,048,576 = 8,388,608 bytes and this reply is one byte longer. The tiles
        // around it answer 404, which leaves no warning, so the single line is about this tile.
        _host.Web.Answer($"/{SampleVectorTile.Key}.pbf", new byte[cap + 1]);
        var scenery = new StreetScenery(new SceneNode("world"), StreetSource.Current, 17, (_, _) => Vector3.Zero);
        scenery.CenterOn(39.47, -3.54);
        _host.Wait(60);

        // A minute passes without a second request: unlike a failed connection, an oversized tile
        // is not tried again.
        Assert.Equal(1, _host.Web.Requests.Count(request => request.Url.Contains($"/{SampleVectorTile.Key}.pbf")));
        var line = Assert.Single(_host.Log.Warnings);
        Assert.Contains($"{SampleVectorTile.Key}", line);
        Assert.Contains($"{cap + 1} bytes", line);
        Assert.Contains($"{cap}", line.Replace($"{cap + 1}", ""));
    }

    [Fact]
    public void EachTileIsFetchedOnceForTheWorldAndTheMapAndOneThatDoesNotExistIsNotAskedForAgain()
    {
        ServeVectorTiles(SampleVectorTile.Bytes());
        _host.Web.Answer("/14/0/", "Not found", 404);
        var (x, y) = (SampleVectorTile.Key.X, SampleVectorTile.Key.Y);
        var scenery = new StreetScenery(new SceneNode("world"), StreetSource.Current, 17, (_, _) => Vector3.Zero);
        scenery.CenterOn(39.47, -3.54);

        // Two levels below the sample tile, which splits into 4 by 4 there, so the map needs the
        // same download as the world.
        Assert.NotEmpty(Request(new TileKey(16, x * 4 + 1, y * 4 + 2)));
        // Twelve other tiles, twelve missing ones and 240 seconds go by, which would show if the
        // sample tile were dropped and fetched anew. The missing tile asked for first must be
        // remembered as well.
        foreach (var other in Enumerable.Range(1, 12))
        {
            Assert.NotEmpty(Request(new TileKey(14, x + other, y)));
            Assert.Empty(Request(new TileKey(14, 0, other)));
            _host.Wait(20);
        }

        Assert.NotEmpty(Request(SampleVectorTile.Key));
        Assert.Empty(Request(new TileKey(14, 0, 1)));
        Assert.Equal(1, _host.Web.Requests.Count(request => request.Url.Contains($"/{SampleVectorTile.Key}.pbf")));
        Assert.Equal(1, _host.Web.Requests.Count(request => request.Url.Contains("/14/0/1.pbf")));
        Assert.Empty(_host.Log.Warnings);
    }

    [Fact]
    public void AFolderWithNoTileAroundTheStartSaysSoOnce()
    {
        var folder = Directory.CreateTempSubdirectory();
        _host.Settings.Set(StreetSource.TilesSetting, folder.FullName);
        var world = new SceneNode("world");
        var scenery = new StreetScenery(world, StreetSource.Current, zoom: 16, (_, _) => Vector3.Zero);
        scenery.CenterOn(48.8768, 2.3418);
        _host.Wait(5);
        // A move to a place that has no tiles either must not bring a second warning; the one line
        // names the zoom 14 tile of the first place.
        scenery.CenterOn(48.88, 2.3418);
        _host.Wait(60);
        // Deleting without the recursive option works because nothing was written to the folder.
        folder.Delete();

        var line = Assert.Single(_host.Log.Warnings);
        Assert.Contains("around the start", line);
        Assert.Contains($"tile {TileKey.At(48.8768, 2.3418, 14)}:", line);
        Assert.Empty(world.GetAllBelow<MeshRenderer>());
    }

    [Fact]
    public void ADownloadedPictureIsScaledToTheTileSizeAndItsStyleEscaped()
    {
        _host.Settings.Set(RasterTiles.AddressSetting, Server + "/{style}/{z}/{x}/{y}.png?key={key}");
        _host.Settings.Set(RasterTiles.KeySetting, "a&b");
        _host.Web.Answer(Server, Texture.Filled(256, 256, Color.White).EncodePng());

        var picture = Texture.Decode(Request(new TileKey(3, 4, 5), style: "../{x}?"));

        Assert.Equal(new Vector2(512), picture?.Size);
        // The style is escaped as a whole, so its slash adds no path level and its {x} is not
        // filled in with the column. The & in the key becomes %26 and cannot begin another
        // parameter.
        Assert.Equal($"{Server}/..%2F%7Bx%7D%3F/3/4/5.png?key=a%26b", _host.Web.Requests.Single().Url);
        Assert.Contains("User-Agent", _host.Web.Requests.Single().Headers);
    }

    private void ServeVectorTiles(byte[] tile)
    {
        _host.Settings.Set(StreetSource.TilesSetting, Server + "/{z}/{x}/{y}.pbf?key=SECRET");
        // The same tile answers for the whole server, so neighbouring tiles exist too and look
        // alike.
        _host.Web.Answer(Server, tile);
    }

    /// <summary>
    /// A new RasterTiles is made for each call, so tests that expect a single download rely on
    /// something that outlives it. A tile that cannot be had comes back as an empty array, not as
    /// null.
    /// </summary>
    private byte[] Request(TileKey key, string style = "") =>
        Await<byte[]>(done => new RasterTiles(_host.Settings).Request(key, style, done))!;

    private T? Load<T>(TileKey key, Func<StreetTile, T> make)
        where T : class => Await<T>(done => StreetSource.Current.Load(key, make, done));

    /// <summary>
    /// Plays frames until the callback has delivered a result, which may be null. Single fails if
    /// it was called more than once by then.
    /// </summary>
    private T? Await<T>(Action<Action<T?>> start)
    {
        List<T?> results = [];
        start(results.Add);
        _host.WaitUntil(() => results.Count > 0);
        return results.Single();
    }
}
