/*
 * Turns the command line into the options a run starts from, or into an error message and a
 * failing exit code. Parsing comes first and checks what can be judged from one argument alone,
 * such as the window's size or whether the picture decodes. The action then fetches the stored
 * settings, lays the given options over them and checks the combination, since a value may come
 * from either place. If that finds no mistake, the data folder is worked out from the same
 * settings and play is called, whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using SkiaSharp;
using Streets;

namespace Desktop;

/// <summary>The game's command line, which overrides the settings.</summary>
public sealed class GameCommand : Command
{
    private const string ServerKey = "FrameworkConfig.serverType";
    private const string AddressKey = "FrameworkConfig.serverAddress";
    private const string ExperienceKey = "FrameworkConfig.experienceId";
    private const string FoldersKey = "FolderConfig.use_folder";
    private const string StreetsKey = StreetSource.TilesSetting;
    /// <summary>
    /// These bounds hold for either side of the window, both ends included; the error message of
    /// ReadSize quotes them too.
    /// </summary>
    private const int MinSide = 180;
    private const int MaxSide = 8192;

    /// <summary>
    /// The restriction covers the option alone. A server named in the stored settings bypasses it,
    /// which is why FindMistake checks the name again.
    /// </summary>
    private readonly Option<string> _server = new Option<string>("--server")
    {
        Description = "The back end: the demo (the default), the built-in edition, or a server at --address.",
    }.AcceptOnlyFromAmong("demo", "fake", "web");

    private readonly Option<string> _address = new("--address")
    {
        Description = "The web server's address; for the demo, an edition's content folder.",
    };

    private readonly Option<string> _experience = new("--experience")
    {
        Description = "The experience's id on the server.",
    };

    private readonly Option<string> _streets = new("--streets")
    {
        Description = "Vector street tiles: a folder, or an address with {z}, {x} and {y}.",
    };

    private readonly Option<DirectoryInfo> _dataDir = new("--data-dir")
    {
        Description = "Where to keep data, in a subfolder for each back end.",
        HelpName = "folder",
    };

    private readonly Option<Texture> _camera = new("--camera")
    {
        Description = "A PNG or JPEG picture for the camera to see, in place of the webcam.",
        HelpName = "file",
        CustomParser = ReadPicture,
    };

    private readonly Option<bool> _folders = new("--folders")
    {
        Description = "Show the experience's folders of resources, which the settings leave out.",
    };

    /// <summary>
    /// Nullable, so that a missing option can be told from a given size and the action can put in
    /// the default.
    /// </summary>
    private readonly Option<SKSizeI?> _size = new("--size")
    {
        Description = "The window's size; 450x800 by default.",
        HelpName = "WIDTHxHEIGHT",
        CustomParser = ReadSize,
    };

    /// <param name="readSettings">
    /// Gives the stored settings, which are changed in place. It is called once the command line is understood, and
    /// only to play, so that they can be read meanwhile.
    /// </param>
    /// <param name="play">Runs the game and gives the exit code.</param>
    public GameCommand(Func<Settings> readSettings, Func<LaunchOptions, int> play)
        : base("run.sh", "Ambrivo, a location-based game for the visitors of a town, festival or venue.")
    {
        // An option has to be in this list to be understood by the parser; the field alone does
        // not register it.
        foreach (var option in new Option[] { _server, _address, _experience, _streets, _folders, _dataDir, _camera, _size })
        {
            Add(option);
        }

        // A plain Command, unlike a RootCommand, brings no help option of its own.
        Add(new HelpOption());
        SetAction(given =>
        {
            var settings = readSettings();
            // The options go in before the check, so a bad stored value does no harm when the
            // command line replaces it.
            Override(settings, given);
            if (FindMistake(settings, given) is { } mistake)
            {
                given.InvocationConfiguration.Error.WriteLine(mistake);
                return 1;
            }

            var size = given.GetValue(_size) ?? new SKSizeI(450, 800);
            return play(new LaunchOptions(settings, DataFolder(settings, given), given.GetValue(_camera), size));
        });
    }

    private static Texture? ReadPicture(ArgumentResult argument)
    {
        var path = argument.Tokens[0].Value;
        try
        {
            // A null from the decoder is thrown as an IOException so that it reaches the handler
            // below and is reported in the same way as a file that cannot be read.
            return Texture.Decode(File.ReadAllBytes(path)) ?? throw new IOException("It is no PNG or JPEG picture.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The error is recorded on the parse result, so the parser reports it and the action,
            // with its reading of the settings, does not run.
            argument.AddError($"--camera cannot use '{path}'. {error.Message}");
            return null;
        }
    }

    private static SKSizeI? ReadSize(ArgumentResult argument)
    {
        // A side that is no number becomes 0, which falls below the minimum. So "450x800" gives
        // 450 and 800, while "450x" gives 450 and 0 and is refused by the pattern below.
        var sides = argument.Tokens[0].Value.Split('x').Select(text => int.TryParse(text, out var side) ? side : 0);
        // The pattern also demands exactly two sides: "450" and "450x800x2" both fail on their
        // length.
        if (sides.ToArray() is [>= MinSide and <= MaxSide and var width, >= MinSide and <= MaxSide and var height])
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes a width and a height from {MinSide} to {MaxSide}, as in 450x800.");
        return null;
    }

    private void Override(Settings settings, ParseResult given)
    {
        (string Key, Option<string> Option)[] overrides =
            [(ServerKey, _server), (AddressKey, _address), (ExperienceKey, _experience), (StreetsKey, _streets)];
        foreach (var (key, option) in overrides)
        {
            // An option that was not given has the value null and leaves the stored setting as it
            // is.
            if (given.GetValue(option) is { } value)
            {
                settings.Set(key, value);
            }
        }

        // The flag can switch the folders on but not off; without it the stored setting stands.
        if (given.GetValue(_folders))
        {
            settings.Set(FoldersKey, true);
        }
    }

    /// <summary>
    /// Gives the message for the first mistake found, or null. The order matters: the first arm
    /// ensures that the server is one of three known names, which DataFolder then uses as a folder
    /// name. The address and experience are demanded for "web" alone, and a web server that passes
    /// both goes on to the checks shared by all three. The message about streets names the option
    /// or the settings file, depending on where the value came from.
    /// </summary>
    private string? FindMistake(Settings settings, ParseResult given) => settings.Text(ServerKey) switch
    {
        not ("demo" or "fake" or "web") => $"The setting {ServerKey} must be demo, fake or web.",
        "web" when !WebRequest.IsWebAddress(settings.Text(AddressKey)) =>
            "--server web needs an http or https --address.",
        "web" when settings.Text(ExperienceKey) == "" => "--server web needs an --experience.",
        _ when File.Exists(given.GetValue(_dataDir)?.FullName) => "--data-dir names a file, not a folder.",
        _ when StreetSource.Mistake(settings.Text(StreetsKey)) is { } mistake => given.GetValue(_streets) is null
            ? $"The setting {StreetsKey} in content/{Settings.FileName} cannot be used. {mistake}"
            : $"--streets cannot be used. {mistake}",
        _ => null,
    };

    // Always a subfolder, because the demo deletes files in its own when it starts.
    private string DataFolder(Settings settings, ParseResult given)
    {
        // DoNotVerify gives the path even when the folder does not exist yet; otherwise the result
        // would be empty on a fresh account.
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var root = given.GetValue(_dataDir)?.FullName ?? Path.Combine(applicationData, "Ambrivo");
        // With --data-dir /tmp/a and the server "demo", the result is /tmp/a/demo.
        return Path.Combine(root, settings.Text(ServerKey));
    }
}
