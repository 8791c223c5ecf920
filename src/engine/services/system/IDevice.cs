namespace Engine.Services;

/// <summary>The device that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same in every run. It logs the player in, so it is a secret: never log it.</summary>
    string Id { get; }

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
