using System.Globalization;
using System.Security.Cryptography;
using static SDL.SDL3;

namespace Desktop.Devices;

/// <summary>This computer, under a random id that is kept in the data folder.</summary>
public sealed class DesktopDevice(IDataFolder dataFolder) : IDevice
{
    private const int IdDigits = 32;

    // Damage that comes back at every start leaves no more copies than this.
    private const int MostCopies = 10;

    // No extension, so that the demo's clean-up leaves them alone. There are two, because the id is the only key to
    // the player's progress.
    private static readonly string[] IdFiles = ["device-id", "device-id-spare"];

    private string? _idLoss;

    public string Id => field ??= LoadId();

    public string? IdLoss
    {
        get
        {
            _ = Id;
            return _idLoss;
        }
    }

    public string SystemLanguage => LanguageOf(CultureInfo.CurrentUICulture);

    public string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public bool IsDesktop => true;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public static string LanguageOf(CultureInfo culture) => culture switch
    {
        { Name: "" } => "Unknown",
        { Parent.Name: "" } => culture.EnglishName,
        _ => LanguageOf(culture.Parent),
    };

    public void Vibrate()
    {
    }

    private string? StoredId(string file) =>
        dataFolder.TryReadText(file)?.Trim() is { Length: IdDigits } id && id.All(char.IsAsciiHexDigit) ? id : null;

    private string LoadId()
    {
        var stored = IdFiles.Select(StoredId).OfType<string>().FirstOrDefault();
        var id = stored ?? RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
        var kept = IdFiles.Where(file => dataFolder.Exists(file) && StoredId(file) is null)
            .ToDictionary(file => file, KeepAside);
        if (stored is null && kept.Count > 0)
        {
            var copies = kept.Select(it =>
                it.Value is { } copy ? $"{it.Key} is kept as {copy}" : $"{it.Key} is unreadable");
            _idLoss = $"The stored device id could not be read, so a new player is made; {string.Join(", ", copies)}";
        }

        // A damaged file may still lead to a player's progress, so it is replaced only once it has a copy.
        foreach (var file in IdFiles.Where(file => StoredId(file) != id))
        {
            if (!kept.TryGetValue(file, out var copy) || copy is not null)
            {
                dataFolder.TryWriteText(file, id);
            }
        }

        return id;
    }

    /// <summary>Copies a file to the first free name beside it; null when it cannot be read or copied.</summary>
    private string? KeepAside(string file)
    {
        try
        {
            var content = dataFolder.ReadBytes(file);
            var copy = Enumerable.Range(1, MostCopies)
                .Select(n => n == 1 ? $"{file}.damaged" : $"{file}.damaged-{n}")
                .FirstOrDefault(name => !dataFolder.Exists(name));
            if (copy is not null)
            {
                dataFolder.WriteBytes(copy, content);
            }

            return copy;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
