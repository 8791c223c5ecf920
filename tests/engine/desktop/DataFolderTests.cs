/*
 * Checks how DiskDataFolder guards its borders and replaces files, and how DesktopDevice keeps its
 * id in such a folder. The folder under test lies inside the host's own data folder, so a test can
 * place a file just outside it and see whether it is touched. Making another DesktopDevice on the
 * same folder plays the part of the next start, which has to find the stored id or repair it.
 */
using System.Globalization;
using Desktop.Devices;
using Desktop.Storage;

namespace Tests.EngineLayer;

public sealed class DataFolderTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly DiskDataFolder _folder;

    public DataFolderTests() => _folder = new DiskDataFolder(_host.DataFolder.PathOf("demo"));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second name goes down before it climbs out. The third leads to a neighbour whose name
    /// begins with "demo", which a plain comparison of path beginnings would let through. The rest
    /// are a rooted path, an empty name and one with a null character.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("inner/../../secret.txt")]
    [InlineData("../demo2/secret.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("a\0b")]
    public void NoNameLeavesTheFolder(string name)
    {
        _host.DataFolder.WriteText("secret.txt", "kept");

        Assert.False(_folder.Exists(name));
        Assert.Throws<IOException>(() => _folder.ReadText(name));
        Assert.Throws<IOException>(() => _folder.WriteText(name, "changed"));
        // Delete ignores such a name without throwing, unlike reading and writing, so the proof is
        // that the file outside is unchanged.
        _folder.Delete(name);

        Assert.Equal("kept", _host.DataFolder.ReadText("secret.txt"));
    }

    [Fact]
    public void AWriteReplacesTheFileWholeAndAFailedOneLeavesNothingBehind()
    {
        _folder.WriteText("config.txt", "the old options");
        _folder.WriteText("inner/note.txt", "");
        // This reader stays open across the next write and must still read the old text to its
        // end, so the file has to be replaced, not emptied and refilled.
        using var openedBefore = new StreamReader(_folder.PathOf("config.txt"));

        _folder.WriteText("config.txt", "new");
        // The note written above made "inner" a folder, so a file of that name cannot be written,
        // and TryWriteText reports it as false.
        Assert.False(_folder.TryWriteText("inner", "a folder is in the way"));

        Assert.Equal("the old options", openedBefore.ReadToEnd());
        Assert.Equal("new", _folder.ReadText("config.txt"));
        // List gives the files at the top level, so inner/note.txt is absent, and a leftover from
        // either write would show up here.
        Assert.Equal(["config.txt"], _folder.List());
        Assert.Empty(_folder.List("cache_*"));
    }

    [Fact]
    public void TheDeviceIdIsRandomPrivateAndOutlivesTheDemosCleanUp()
    {
        var id = new DesktopDevice(_folder).Id;

        // The id files must match none of these patterns, or a clean-up by pattern would delete
        // the id.
        Assert.Empty(new[] { "cache_*", "*.dat", "*.txt" }.SelectMany(_folder.List));
        Assert.Equal(id, new DesktopDevice(_folder).Id);
        // A different folder gives a different id, so the id is not worked out from the computer
        // itself.
        Assert.NotEqual(id, new DesktopDevice(_host.DataFolder).Id);
        Assert.DoesNotContain(_host.Log.Lines, line => line.Contains(id));
        // GetUnixFileMode is not supported on Windows, so the check that the owner alone can read
        // and write is left out there.
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in _folder.List())
            {
                var mode = File.GetUnixFileMode(_folder.PathOf(file));
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
            }
        }
    }

    [Fact]
    public void TheDeviceIdOutlivesDamageToEachOfItsFilesInTurn()
    {
        var id = new DesktopDevice(_folder).Id;

        Assert.All(_folder.List(), file =>
        {
            // One character is cut off, so the id has to come back from the other file. The second
            // round passes only if the first also repaired the file it damaged, since otherwise
            // both would now be bad.
            _folder.WriteText(file, id[..^1]);
            var device = new DesktopDevice(_folder);
            Assert.Equal((id, null), (device.Id, device.IdLoss));
            Assert.Equal(id[..^1], _folder.ReadText($"{file}.damaged"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("\u0001\u00ff rubbish")]
    [InlineData("/home/someone/.ambrivo/device-id")]
    public void DamageToBothIdFilesIsToldAndWhatTheyHeldIsKeptBeside(string damage)
    {
        var old = new DesktopDevice(_folder).Id;
        // The second round damages the files again. What was kept in the first must not be
        // overwritten, so the new copies get the suffix "-2".
        for (var start = 1; start <= 2; start++)
        {
            // Four characters of the old id are too few to restore it, and they make the two files
            // differ, so the checks below can tell which copy is which.
            _folder.WriteText("device-id", $"{damage}{old[..4]}");
            _folder.WriteText("device-id-spare", damage);
            var device = new DesktopDevice(_folder);

            Assert.NotEqual(old, device.Id);
            Assert.Equal(device.Id, new DesktopDevice(_folder).Id);
            var suffix = start == 1 ? "" : $"-{start}";
            Assert.Equal(
                "The stored device id could not be read, so a new player is made; device-id is kept as "
                + $"device-id.damaged{suffix}, device-id-spare is kept as device-id-spare.damaged{suffix}",
                device.IdLoss);
            Assert.Equal($"{damage}{old[..4]}", _folder.ReadText($"device-id.damaged{suffix}"));
            Assert.Equal(damage, _folder.ReadText($"device-id-spare.damaged{suffix}"));
            // The message may name the files but must not give away the new id.
            Assert.DoesNotContain(device.Id, device.IdLoss);
            old = device.Id;
        }
    }

    /// <summary>
    /// The country is dropped, so es-MX is plain Spanish. An empty name gives the invariant
    /// culture, which belongs to no language and becomes "Unknown".
    /// </summary>
    [Theory]
    [InlineData("es-MX", "Spanish")]
    [InlineData("ca-ES", "Catalan")]
    [InlineData("", "Unknown")]
    public void TheSystemLanguageIsNamedWithoutItsCountry(string culture, string language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(new CultureInfo(culture)));
}
