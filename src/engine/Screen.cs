namespace Engine;

/// <summary>The screen as the game sees it: origin lower-left, y up, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    private static readonly RunLocal<Rect> Safe = new(() => new Rect(0, 0, Width, Height));

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch covers. Unlike every other screen position, its y counts from the top.</summary>
    public static Rect SafeArea
    {
        get => Safe.Value;
        set => Safe.Value = value;
    }
}
