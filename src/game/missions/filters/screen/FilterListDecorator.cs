namespace Game.Missions;

/// <summary>A titled list of the filter screen, whose rows can be pressed.</summary>
public abstract class FilterListDecorator<T> : ClickableScrollContainer<T>
{
    private const int MaxLiveRows = 22;
    private const string RowTemplate = "map2d/mission_filter_list_item";
    private const string Title = "title/Text";

    private readonly AccesibleUI ui;
    private readonly SignalR<T> _onPressed = new();

    protected FilterListDecorator(AccesibleUI ui, Tfields title)
    {
        this.ui = ui;
        ui.SetText(Title, title);
        ui.SetColor(Title, Ambrivo.model.config.appColors.uiSecondaryColor);
    }

    public ISignalR<T> OnPressed => _onPressed;

    /// <summary>While this is off, a press on a row does nothing.</summary>
    public bool enabledEvents { get; set; } = true;

    public void SetActive(bool active) => ui.SetActive(active);

    protected void SetTitle(string title) => ui.SetText(Title, title);

    /// <param name="decorate">Fills the view that has been made for an item.</param>
    protected void InitializeRows(Func<T, AccesibleUI, FilterRow> decorate) => InitializeDinamycScroll(
        ui.Child<ScrollView>("scroll"),
        MaxLiveRows,
        (item, _) => decorate(item, PrefabFactory.Instantiate(RowTemplate, ui.Child("scroll/content"))),
        Press);

    private void Press(T item)
    {
        if (enabledEvents)
        {
            _onPressed.Dispatch(item);
        }
    }
}
