namespace Game.Foundation;

/// <summary>Captures a part of the screen or the share canvas, in design units from the lower left.</summary>
/// <remarks>The capture belongs to the caller: a share sheet may hold it for longer than the sweep would.</remarks>
public sealed class TakeShotBehavior : Component
{
    private const float WORKING_WIDTH = 720;
    private const float WORKING_HEIGHT = 1280;
    private const string ShareTag = "ShareCamera";

    /// <summary>Captures the screen once this frame has been drawn.</summary>
    public void GetSnapshot(Rect rect, Action<Texture> callback) =>
        Runtime.Current.AtEndOfFrame(() => callback(Cut(ScreenCapture.Take(), rect)));

    /// <summary>Captures, at once, the canvas at or below the node tagged "ShareCamera"; null without one.</summary>
    public void ShareScreenToTexture(Rect rect, Action<Texture?> callback)
    {
        if (Scene.Current.FindByTag(ShareTag)?.GetBelow<Canvas>() is { } canvas)
        {
            callback(Cut(ScreenCapture.Take(canvas), rect));
            return;
        }

        Log.Warning($"Share Camera not found, is \"{ShareTag}\" tag missing?");
        callback(null);
    }

    private static Texture Cut(Texture whole, Rect rect)
    {
        var scale = whole.Size / new Vector2(WORKING_WIDTH, WORKING_HEIGHT);
        var min = Vector2.Clamp(rect.Min * scale, Vector2.Zero, whole.Size);
        var size = Vector2.Clamp(rect.Max * scale, min, whole.Size) - min;
        var part = whole.Crop((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        whole.Destroy();
        return part;
    }
}
