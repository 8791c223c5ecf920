/*
 * Serves prepared zip files to the game as asset bundles and checks that bad content is reported
 * while play goes on. Each test calls Offer before Start, because Offer adds the bundle to the
 * configuration and makes the fake web answer its address. A bundle that breaks the rules for
 * archives is refused as a whole, while in an accepted one each bad file is replaced by standard
 * content. The reports collected by the driver show which file was at fault.
 */
using System.Buffers.Binary;
using System.Text.Json.Nodes;

namespace Tests.Journeys.Faults;

public sealed class HostileBundleTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test, so every test has its own game and
    /// sees no bundles of another.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Sample().Expect("AssetBundleError");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABundleThatLeavesItsRootOrUnpacksToGigabytesIsRefusedWhole()
    {
        // A fresh name makes sure that a file left by another run is not taken for an escape.
        var escaped = $"escaped-{Guid.NewGuid():N}.txt";
        var outside = Path.GetFullPath($"../{escaped}", _game.DataFolder.Root);
        // Together with harmless.txt this makes MaxEntries + 1 entries, one more than allowed.
        var tooMany = Enumerable.Range(0, AssetBundle.MaxEntries).Select(number => ($"{number}", ""));
        byte[][] bundles =
        [
            TestZip.Zip(("harmless.txt", ""), ($"../{escaped}", "")),
            TestZip.Zip(("harmless.txt", ""), ($@"a\..\..\{escaped}", "")),
            TestZip.Zip(("harmless.txt", ""), (outside, "")),
            TestZip.Zip([("harmless.txt", ""), .. tooMany]),
            ClaimingToUnpackTo(4_000_000_000, TestZip.Zip(("harmless.txt", "0"))),
        ];
        Array.ForEach(bundles, Offer);

        _game.Start();

        Assert.Equal(bundles.Length, _game.Reports.Count);
        // Every bundle holds this entry, so finding it would mean that one was unpacked in part.
        Assert.Null(PrefabFactory.Load("harmless"));
        Assert.False(File.Exists(outside));
        // The file that remains is the bundle of the sample itself, so none of the five refused
        // ones was cached.
        Assert.Single(_game.DataFolder.List("cache_bundle_*"));
    }

    [Fact]
    public void AHostileFileIsReportedAndItsMissionGetsTheStandardMarker()
    {
        var files = HostileAssets.Refused;
        var names = Array.ConvertAll(files, hostile => Path.GetFileNameWithoutExtension(hostile.File));
        // Each file gets a template that uses it, and below a mission whose marker is that
        // template, so that the game has a reason to load it.
        Offer(TestZip.Zip(files.Concat(files.Zip(
            names, (hostile, name) => ($"map3d/uses_{name}.xml", HostileAssets.TemplateUsing(hostile.File))))));
        foreach (var name in names)
        {
            // A JSON node can have only one parent, so the mission is cloned before it is added to
            // the list again.
            var mission = _game.Experience.Mission("muelle").DeepClone();
            (mission["id"], mission["customPrefab"]) = (name, $"uses_{name}");
            _game.Experience.Missions["missions"]!.AsArray().Add(mission);
        }

        _game.Start();

        // The space and the colon keep " cut.xml:" from matching a report about uses_cut.xml.
        Assert.All(files, hostile => Assert.Single(_game.Reports, report => report.Contains($" {hostile.File}:")));
        Assert.All(names, name => Assert.Equal("missions_3D(Clone)", _game.Marker(name).Name));
    }

    [Fact]
    public void TheBuiltInContentStandsInForEachDamagedFileThatWouldReplaceIt()
    {
        (string File, string Content)[] damaged =
        [
            ("map_interface.xml", "<Panel"),
            ("map3d/missions_3d.xml", "<Include from='nothing'/>"),
            ("popups/objective_accomplished.xml", "<Button clicked='Explode'/>"),
            ("mission/objective_spritesheet.svg", ""),
            ("story/config/cut.json", """{"tag":"""),
        ];
        Offer(TestZip.Zip(damaged));

        // The check-in brings up the popup whose template is damaged, so the built-in one has to
        // appear.
        _game.Start().CheckIn("verbena");

        Assert.Equal("objective_accomplished", _game.DismissRewards()[0]);
        Assert.All(damaged, each => Assert.Contains(_game.Reports, report => report.Contains($" {each.File}:")));
    }

    [Fact]
    public void AnEffectCannotAskForEndlessPieces()
    {
        // Two billion still fits an int, whose limit is 2,147,483,647, so the number can be read
        // and has to be capped.
        const string effects = "<Panel><Particles burst='2000000000'/><Confetti count='2000000000'/></Panel>";
        Offer(TestZip.Zip(("effects.xml", effects)));
        _game.Start();

        var shown = PrefabFactory.Instantiate("effects", _game.Canvas).SceneNode;
        _game.Step(2);

        // The lower bound matters too: an effect that was dropped altogether would not pass.
        Assert.InRange(shown.GetBelow<Confetti>()!.Count, 1, 10_000);
    }

    /// <summary>Changes the size that the directory of a zip gives for its only entry.</summary>
    private static byte[] ClaimingToUnpackTo(uint size, byte[] zip)
    {
        const int sizeOffset = 24;
        // In the zip format, these four bytes begin an entry's record in the central directory,
        // and its unpacked size follows at offset 24. The array is changed in place, and the entry
        // still holds its single byte.
        BinaryPrimitives.WriteUInt32LittleEndian(zip.AsSpan(zip.AsSpan().IndexOf("PK\x01\x02"u8) + sizeOffset), size);
        return zip;
    }

    private void Offer(byte[] zip)
    {
        var bundles = _game.Experience.Config["assetBundles"]!.AsArray();
        // The count before the insertion gives each bundle an address of its own. The new bundle
        // goes to the front of the list, ahead of the sample's.
        var address = $"https://cdn.example/bundle{bundles.Count}";
        bundles.Insert(0, new JsonObject { ["url"] = address, ["version"] = 1 });
        _game.Web.Answer(address, zip);
    }
}
