/*
 * Runs command lines through GameCommand and examines the launch options it produces or the errors
 * it prints. The launch callback stores the options in a field and returns 0, so a field that is
 * still null shows that nothing was started. The Run helper reads the content settings afresh,
 * lets a test change them first, and returns the exit code with the error text.
 */
using System.CommandLine;
using Desktop;
using Desktop.Storage;
using SkiaSharp;

namespace Tests.EngineLayer;

public class GameCommandTests
{
    private LaunchOptions? _launched;

    [Fact]
    public void WithoutOptionsTheDemoStartsInItsOwnSubfolder()
    {
        Run("");

        // The beginning of the path depends on the computer and the user, so just its end is
        // compared. If nothing was launched, the null makes the assertion fail here.
        Assert.EndsWith(Path.Combine("Ambrivo", "demo"), _launched?.DataFolder);
        Assert.False(_launched?.Settings.Get<bool>("FolderConfig.use_folder"));
        Assert.Equal(new SKSizeI(450, 800), _launched?.WindowSize);
    }

    [Fact]
    public void OptionsOverrideTheSettings()
    {
        Run("--server web --address http://localhost:5080 --experience town --data-dir /data --size 360x640 --folders");

        var expected = new Dictionary<string, string>
        {
            ["serverType"] = "web",
            ["serverAddress"] = "http://localhost:5080",
            ["experienceId"] = "town",
        };
        Assert.All(expected,
            setting => Assert.Equal(setting.Value, _launched?.Settings.Text($"FrameworkConfig.{setting.Key}")));
        // The kind of server becomes a subfolder of the given data folder. GetFullPath is needed
        // because Windows puts a drive before the path.
        Assert.Equal(Path.GetFullPath("/data/web"), _launched?.DataFolder);
        Assert.Equal(new SKSizeI(360, 640), _launched?.WindowSize);
        Assert.True(_launched?.Settings.Get<bool>("FolderConfig.use_folder"));
    }

    /// <summary>
    /// Engine.dll is a file that exists, so it gets past the check for a missing file and fails as
    /// a picture and as a folder. A size needs both numbers, and neither may be zero. The misspelt
    /// "htp" is not taken for a web address, so it is looked up as a folder.
    /// </summary>
    [Theory]
    [InlineData("--server cloud", "demo")]
    [InlineData("--server web --experience town --address ftp://host", "--address")]
    [InlineData("--server web --address http://host", "--experience")]
    [InlineData("--size 450", "450x800")]
    [InlineData("--size 0x800", "450x800")]
    [InlineData("--camera missing.png", "missing.png")]
    [InlineData("--camera Engine.dll", "PNG or JPEG")]
    [InlineData("--data-dir Engine.dll", "not a folder")]
    [InlineData("--streets https://tiles.example/paris.pbf", "{z}, {x} and {y}")]
    [InlineData("--streets https://tiles.example/{x}/{y}.pbf?key=SECRET", "{z}, {x} and {y}")]
    [InlineData("--streets /no/such/tiles", "no folder of street tiles at '/no/such/tiles'")]
    [InlineData("--streets htp://tiles.example/{z}/{x}/{y}.pbf", "no folder")]
    public void AWrongValueIsExplainedAndNothingStarts(string line, string explanation)
    {
        var (exitCode, errors) = Run(line);

        Assert.Null(_launched);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(explanation, errors);
        // A tile address can carry a key in its query, and the message must not repeat it.
        Assert.DoesNotContain("SECRET", errors);
    }

    [Theory]
    [InlineData("/no/such/tiles", "no folder of street tiles at '/no/such/tiles'")]
    [InlineData("https://tiles.example/{x}/{y}.pbf?key=SECRET", "{z}, {x} and {y}")]
    public void AWrongStreetSettingIsExplainedAsTheSettingItIs(string place, string explanation)
    {
        var (exitCode, errors) = Run("", settings => settings.Set("streets.tiles", place));

        Assert.Null(_launched);
        Assert.NotEqual(0, exitCode);
        // The player typed no option here, so the message has to point to the setting and its
        // file, not to --streets.
        Assert.Contains("streets.tiles in content/settings.json", errors);
        Assert.Contains(explanation, errors);
        Assert.DoesNotContain("--streets", errors);
        Assert.DoesNotContain("SECRET", errors);
    }

    /// <summary>
    /// The place is stored as it was typed: the address keeps its placeholders and key, and "." is
    /// not turned into a full path.
    /// </summary>
    [Theory]
    [InlineData("https://tiles.example/{z}/{x}/{y}.pbf?key=SECRET")]
    [InlineData(".")]
    public void StreetTilesAreTakenFromAnAddressOrAFolder(string place)
    {
        Run($"--streets {place}");

        Assert.Equal(place, _launched?.Settings.Text("streets.tiles"));
    }

    private (int ExitCode, string Errors) Run(string line, Action<Settings>? change = null)
    {
        // Settings here is the local function below, handed over as a delegate, so the command
        // itself decides when the settings are read and the change applied.
        var command = new GameCommand(Settings, options =>
        {
            _launched = options;
            return 0;
        });
        var streams = new InvocationConfiguration { Output = TextWriter.Null, Error = new StringWriter() };
        // A tuple is evaluated from left to right, so the command has run before the errors are
        // turned into text. Swapped, the text would be empty.
        return (command.Parse(line).Invoke(streams), $"{streams.Error}");

        Settings Settings()
        {
            var settings = ContentFolder.ReadSettings();
            change?.Invoke(settings);
            return settings;
        }
    }
}
