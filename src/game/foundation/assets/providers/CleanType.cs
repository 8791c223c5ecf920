namespace Game.Foundation;

/// <summary>When a provided asset may be released.</summary>
public enum CleanType
{
    ON_EXIT_SCENE,
    MANUAL,
}
