using System.Globalization;
using System.Security.Cryptography;
using static SDL.SDL3;

namespace Desktop.Devices;

/// <summary>This computer, under a random id that is kept in the data folder.</summary>
public sealed class DesktopDevice(IDataFolder dataFolder) : IDevice
{
    // No extension, so that the demo's clean-up leaves it alone.
    private const string IdFile = "device-id";
    private const int IdDigits = 32;

    public string Id => field ??= StoredId() ?? NewId();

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

    private string? StoredId() =>
        dataFolder.TryReadText(IdFile)?.Trim() is { Length: IdDigits } id && id.All(char.IsAsciiHexDigit) ? id : null;

    private string NewId()
    {
        var id = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
        dataFolder.TryWriteText(IdFile, id);
        return id;
    }
}
