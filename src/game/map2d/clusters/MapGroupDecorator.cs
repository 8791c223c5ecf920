/*
 * Fills a cluster's view with its member count and leaves it inactive until Show, which the
 * grouper runs after a random delay.
 */
using System.Globalization;

namespace Game.Map2D;

/// <summary>A cluster's marker, which is hidden until it is shown.</summary>
public sealed class MapGroupDecorator
{
    private static readonly Color selectedColor = Color.FromRgb(0x3EA967);

    private readonly AccesibleUI ui;
    private readonly Graphic background;
    private readonly Color baseColor;

    public MapGroupDecorator(AccesibleUI ui, int amount)
    {
        this.ui = ui;
        ui.SceneNode.GetOrAdd<UIGroup>().BlocksTaps = false;
        ui.SetText("Text", amount.ToString(CultureInfo.InvariantCulture));
        ui.SetActive(false);
        background = ui.RequireComponent<Graphic>();
        // Read before any SetSelected call, so that deselecting brings back the view's own colour.
        baseColor = background.Color;
    }

    public void SetSelected(bool selected) => background.Color = selected ? selectedColor : baseColor;

    /// <summary>
    /// The delay may outlast the view, hence the IfAlive guard.
    /// </summary>
    public void Show() => ui.IfAlive(() =>
    {
        ui.SetActive(true);
        GUIAnimGroup.Create(ui).MoveAllIn();
    });
}
