namespace Game.Map2D;

/// <summary>An indicator on the edge of the map, at the point nearest to an element that lies beyond it.</summary>
public sealed class Map2dTracker
{
    private readonly AccesibleUI ui;
    private readonly AccesibleUI target;
    private readonly Rect bounds;

    public Map2dTracker(AccesibleUI ui, AccesibleUI target, Rect bounds)
    {
        (this.ui, this.target, this.bounds) = (ui, target, bounds);
        ui.DisableEvents();
    }

    public void Refresh()
    {
        var position = target.SceneNode.LocalPosition.AsVector2();
        var nearest = Vector2.Clamp(position, bounds.Min, bounds.Max);
        SetActive(nearest != position);
        ui.SceneNode.LocalPosition = new Vector3(nearest, ui.SceneNode.LocalPosition.Z);
    }

    public void SetActive(bool active) => ui.SetActive(active);
}
