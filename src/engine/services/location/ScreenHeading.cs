namespace Engine.Services;

/// <summary>
/// Which way the screen faces on the ground while it shows a map seen from above rather than the main camera's view,
/// so that "up" on the screen can mean a direction on the earth.
/// </summary>
public static class ScreenHeading
{
    private static readonly RunLocal<Vector2?> Local = new(() => null);

    /// <summary>
    /// The direction on the ground, x east and y north, that the screen's right points along; null while the main
    /// camera's view is what the player sees.
    /// </summary>
    public static Vector2? Right
    {
        get => Local.Value;
        set => Local.Value = value;
    }
}
