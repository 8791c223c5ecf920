using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, and centred.</summary>
public readonly record struct Letterbox(SKRectI Area)
{
    public static Letterbox Fit(SKSizeI window)
    {
        var scale = Math.Min(window.Width / Screen.Size.X, window.Height / Screen.Size.Y);
        var width = Math.Max(1, (int)MathF.Round(Screen.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Size.Y * scale));
        return new Letterbox(SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    /// <summary>The window's points count from its upper left, the screen's from its lower left.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new Vector2((point.X - Area.Left) / Area.Width, (Area.Bottom - point.Y) / Area.Height) * Screen.Size;

    public Vector2 ToWindow(Vector2 point) =>
        new(Area.Left + point.X / Screen.Size.X * Area.Width, Area.Bottom - point.Y / Screen.Size.Y * Area.Height);
}
