/*
 * Ties a marker's UI to a map location, setting its label once at construction and leaving it to
 * the caller to show and destroy it.
 */
namespace Game.Map2D;

/// <summary>A temporary marker with an optional text, which starts hidden.</summary>
public class BasePoint2D
{
    private const string Label = "TextRestaurant";

    public BasePoint2D(AccesibleUI pointUI, MapLocation location, string? text)
    {
        (Ui, Location) = (pointUI, location);
        pointUI.SetText(Label, new GameText(text));
        // Null or empty text hides just the label, so Show later brings in the marker without it.
        pointUI.SetActive(Label, !string.IsNullOrEmpty(text));
        pointUI.SetActive(false);
    }

    public AccesibleUI Ui { get; }

    public MapLocation Location { get; }

    public Promise Show()
    {
        Ui.SetActive(true);
        return GUIAnimGroup.Create(Ui).MoveAllIn();
    }

    public void Destroy() => Ui.Destroy();
}
