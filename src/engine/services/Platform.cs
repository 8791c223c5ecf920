namespace Engine.Services;

/// <summary>The devices of one run. A host supplies them; the game reaches the outside world only through them.</summary>
public sealed class Platform
{
    public static Platform Current => Runtime.Current.Platform;

    public required IClock Clock { get; init; }

    public required ILog Log { get; init; }

    public required IBackgroundWork Background { get; init; }
}
