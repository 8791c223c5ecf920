using System.Globalization;
using System.Security.Cryptography;
using static SDL.SDL3;

namespace Desktop.Devices;

/// <summary>This computer, under a random id that is kept in the data folder.</summary>
public sealed class DesktopDevice(IDataFolder dataFolder) : IDevice
{
    private const int IdDigits = 32;

    // No extension, so that the demo's clean-up leaves them alone. There are two, because the id is the only key to
    // the player's progress.
    private static readonly string[] IdFiles = ["device-id", "device-id-spare"];

    public string Id => field ??= LoadId();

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
        var id = IdFiles.Select(StoredId).OfType<string>().FirstOrDefault()
            ?? RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
        foreach (var file in IdFiles.Where(file => StoredId(file) != id))
        {
            dataFolder.TryWriteText(file, id);
        }

        return id;
    }
}
