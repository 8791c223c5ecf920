namespace Game.Core;

/// <summary>Handles on the main scene's fixed objects, so that nothing else searches the scene by name.</summary>
public sealed class SceneGO
{
    private SceneGO()
    {
        var services = new AccessibleGO(Find("Services"));
        Canvas2D = SafeArea.adjustCanvasScaler(new AccesibleUI(Find("Canvas2D")));
        Canvas2DOverlay = SafeArea.adjustCanvasScaler(new AccesibleUI(Find("Canvas2DOverlay")));
        GpsLocationManager = services.Child("Location Manager");
        IBeaconLocationListener = services.Child("IBeacon");
        TouchLocationLocationListener = services.Child("Touch Location Manager");
        MixedLocationListener = services.Child("Mixed Location Manager");
        World3D = new AccessibleGO(Find("World3D"));
        Avatar = new AccessibleGO(Find("World3D/Avatar"));
        MainCamera = new AccessibleGO(Find("Main Camera"));
        SkyColliders = new AccessibleGO(Find("colliders"));
    }

    public AccesibleUI Canvas2D { get; }

    /// <summary>The canvas drawn over <see cref="Canvas2D"/>.</summary>
    public AccesibleUI Canvas2DOverlay { get; }

    public AccessibleGO GpsLocationManager { get; }

    public AccessibleGO IBeaconLocationListener { get; }

    public AccessibleGO TouchLocationLocationListener { get; }

    public AccessibleGO MixedLocationListener { get; }

    public AccessibleGO World3D { get; }

    public AccessibleGO Avatar { get; }

    public AccessibleGO MainCamera { get; }

    /// <summary>The object whose children catch the taps that hit nothing else.</summary>
    public AccessibleGO SkyColliders { get; }

    /// <exception cref="InvalidOperationException">The scene lacks one of its fixed objects.</exception>
    public static SceneGO FromCurrentScene() => new();

    private static SceneNode Find(string path) =>
        Scene.Current.Find(path) ?? throw new InvalidOperationException($"The scene has no '{path}'");
}
