namespace Game.Popups;

/// <summary>A title over a long rich text, such as the full description of a mission.</summary>
public sealed class InformationPopup : OwnerClosedPopup
{
    private const string Title = "content/name/title";
    private const string Description = "content/description";

    public InformationPopup(AccesibleUI ui, string title, string information)
        : base(ui, "content/button_close")
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetText(Title, title);
        ui.SetColor(Title, colors.uiPrimaryColor);
        ui.SetText(Description, information);
        ui.SetColor(Description, colors.textPrimaryColor);
    }
}
