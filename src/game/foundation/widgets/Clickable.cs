namespace Game.Foundation;

/// <summary>Signals the clicks on its element or its 3D collider.</summary>
public sealed class Clickable : Component, IPressHandler
{
    public Signal onClicked { get; } = new();

    void IPressHandler.OnPress(Vector2 screenPoint)
    {
        Log.Info("OnPointerDown!");
        if (Node.Get<Collider>() is not null)
        {
            Log.Info("Clicked with OnMouseDown!");
            Log.Info("Clicked with OnMouseOver!");
        }
    }

    void IPressHandler.OnRelease() => Log.Info("OnPointerUp!");

    void IPressHandler.OnClick(Vector2 screenPoint)
    {
        Log.Info("Clicked!");
        onClicked.Dispatch();
    }
}
