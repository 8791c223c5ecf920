namespace Game.Missions;

/// <summary>A row of the filter screen: an icon and a name.</summary>
public abstract class FilterRow : ClickableScrollElement
{
    private readonly AccesibleUI _ui;

    protected FilterRow(AccesibleUI ui, string name, string icon)
    {
        _ui = ui;
        ui.SetText("mission_name", new GameText(name));
        ui.SetColor("mission_name", Ambrivo.model.config.appColors.textPrimaryColor);
        PrefabFactory.Instantiate(icon, ui.Child("icon"));
        Initialize(ui);
    }

    public override AccesibleUI Ui() => _ui;
}
