namespace Game.Missions;

/// <summary>The search game's controls, with the count of the experience's hidden objects.</summary>
public sealed class ARSearchInterfaceDecorator(AccesibleUI ui) : ARInterface(ui)
{
    public void SetFoundItems(int items, int totalAmount) => Ui.SetText($"{Counter}/items", $"{items}/{totalAmount}");

    public void DisableEvents()
    {
        Ui.Child(PhotoButton).RemoveAllEvents();
        Ui.Child(BackButton).RemoveAllEvents();
    }
}
