namespace Game.Popups;

/// <summary>A title over a long rich text, such as the full description of a mission.</summary>
public sealed class InformationPopup : OwnerClosedPopup
{
    public InformationPopup(AccesibleUI ui, string title, string information)
        : base(ui, "content/button_close")
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText("content/name/title", title, colors.uiPrimaryColor);
        ui.SetText("content/description", information, colors.textPrimaryColor);

        // The sheet opens already shown; once its scroll is on, a swipe down from the top of the text closes it.
        var sheet = ui.Child<DragShowHide>("content");
        sheet.OnHidden.Add(Close);
        ui.After(0).Done(() => sheet.ShowScroll());
    }
}
