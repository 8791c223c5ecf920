namespace Engine.Services;

/// <summary>The device that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same in every run. It logs the player in, so it is a secret: never log it.</summary>
    string Id { get; }

    /// <summary>
    /// Why <see cref="Id"/> is new though the device had kept one, and where what was kept can be found; null when
    /// nothing was lost. It never holds an id.
    /// </summary>
    string? IdLoss { get; }

    /// <summary>The English name of the system's language, such as "Spanish".</summary>
    string SystemLanguage { get; }

    /// <summary>The operating system, such as "Android" or "Linux".</summary>
    string PlatformName { get; }

    bool IsDesktop { get; }

    /// <summary>Keeps the screen from dimming or sleeping.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Does nothing on a device that cannot vibrate.</summary>
    void Vibrate();
}
