/*
 * Builds a new error popup for each call, from a title and a text that are translated at that
 * moment. The public methods choose the texts, and the private Show pair creates the view and
 * wires its button. Calls do not know of each other, so two in a row make two popups.
 */
namespace Game.Missions;

/// <summary>The refusals and errors of one mission dialog, each shown beside it until its button is pressed.</summary>
public sealed class MissionPopups(AccesibleUI ui)
{
    /// <summary>
    /// Read once at construction, so a popup can still be placed after the dialog is gone. As a
    /// sibling of the dialog, it also stays visible while the dialog is hidden.
    /// </summary>
    private readonly AccesibleUI parent = ui.Parent;

    public void ShowTooFarPopup() => Show(Tfields.TOO_FAR_TITLE, Tfields.TOO_FAR_DESCRIPTION);

    public void ShowApplicationClosedError()
    {
        AnalyticsService.EVENT_ERROR_APPLICATION_CLOSED.Send();
        Show(Tfields.APPLICATION_CLOSED_TITLE, Tfields.APPLICATION_CLOSED_DESCRIPTION);
    }

    public void ShowCameraErrorPopup() => Show(Tfields.CAMERA_ERROR_TITLE, Tfields.CAMERA_ERROR_DESCRIPTION);

    /// <summary>
    /// The number goes in after translation, so each language decides where it stands: with 3, "%N
    /// items" becomes "3 items".
    /// </summary>
    public void ShowNotEnoughArItems(int requiredItems) => Show(
        Tfields.NOT_ENOUGH_COLLECTABLE_TITLE,
        Translated(Tfields.NOT_ENOUGH_COLLECTABLE_DESCRIPTION).Replace("%N", $"{requiredItems}"));

    public void ShowImage360ErrorPopup() => Show(Tfields.IMAGE_360_ERROR_TITLE, Tfields.IMAGE_360_ERROR_DESCRIPTION);

    public void ShowVideoPopup() => Show(Tfields.VIDEO_ERROR_TITLE, Tfields.VIDEO_ERROR_DESCRIPTION);

    private static string Translated(Tfields key) => Ambrivo.model.GetText(key).Value;

    private void Show(Tfields title, Tfields text) => Show(title, Translated(text));

    private void Show(Tfields title, string text)
    {
        var view = PrefabFactory.Instantiate("popups/popup_error", parent);
        var popup = new StandardErrorPopup(view, Translated(title), text, buttonText: "");
        popup.OnButtonPressed.Add(popup.Destroy);
    }
}
