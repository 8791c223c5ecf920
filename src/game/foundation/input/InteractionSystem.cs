namespace Game.Foundation;

/// <summary>Switches the input of the two UI layers and the 3D world off and on, around transitions.</summary>
public static class InteractionSystem
{
    private static readonly string[] CanvasNames = ["Canvas2D", "Canvas2DOverlay"];
    private static readonly RunLocal<Dictionary<string, SceneNode?>> Found = new(() => []);

    public static void DisableInteraction(bool ignoreOrbitGesture = false) => Switch(false, ignoreOrbitGesture);

    public static void EnableInteraction(bool ignoreOrbitGesture = false) => Switch(true, ignoreOrbitGesture);

    private static void Switch(bool on, bool ignoreOrbitGesture)
    {
        foreach (var name in CanvasNames)
        {
            if (Remember(name, Scene.Current.Find)?.Get<UIGroup>() is { } group)
            {
                group.Interactable = group.BlocksTaps = on;
            }
        }

        var camera = Remember(Camera.MainTag, Scene.Current.FindByTag);
        foreach (var raycaster in camera?.Components.OfType<Raycaster>() ?? [])
        {
            raycaster.Enabled = on;
        }

        if (!ignoreOrbitGesture)
        {
            camera?.Get<IOrbitGesture>()?.Enabled = on;
        }
    }

    // Only active nodes can be found, yet one that was hidden in between must get its input back too.
    private static SceneNode? Remember(string key, Func<string, SceneNode?> find) =>
        Found.Value.GetValueOrDefault(key) is { IsDestroyed: false } known ? known : Found.Value[key] = find(key);
}
