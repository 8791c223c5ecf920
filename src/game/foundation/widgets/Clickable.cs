/*
 * Logs presses, releases and clicks on its node, but only a click goes further: it is dispatched
 * on onClicked, where ShowMenuOnClicked, for one, adds its listener.
 */
namespace Game.Foundation;

/// <summary>Signals the clicks on its element or its 3D collider.</summary>
public sealed class Clickable : Component, IPressHandler
{
    public Signal onClicked { get; } = new();

    void IPressHandler.OnPress(Vector2 screenPoint)
    {
        Log.Debug("OnPointerDown!");
        if (Node.Get<Collider>() is not null)
        {
            Log.Debug("Clicked with OnMouseDown!");
            Log.Debug("Clicked with OnMouseOver!");
        }
    }

    void IPressHandler.OnRelease() => Log.Debug("OnPointerUp!");

    void IPressHandler.OnClick(Vector2 screenPoint)
    {
        Log.Debug("Clicked!");
        onClicked.Dispatch();
    }
}
