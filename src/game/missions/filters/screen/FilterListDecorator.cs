namespace Game.Missions;

/// <summary>A titled list of the filter screen, whose rows can be pressed.</summary>
public abstract class FilterListDecorator<T> : ClickableScrollContainer<T>
{
    private const int MaxLiveRows = 22;
    private const string Title = "title/Text";

    private readonly AccesibleUI ui;
    private readonly SignalR<T> _onPressed = new();

    protected FilterListDecorator(AccesibleUI ui, Tfields title)
    {
        this.ui = ui;
        ui.SetText(Title, title);
        ui.SetColor(Title, Ambrivo.model.config.appColors.uiSecondaryColor);
        InitializeDinamycScroll(ui.Child<ScrollView>("scroll"), MaxLiveRows, (item, _) => CreateRow(item), Press);
    }

    public ISignalR<T> OnPressed => _onPressed;

    /// <summary>While this is off, a press on a row does nothing.</summary>
    public bool enabledEvents { get; set; } = true;

    public void SetActive(bool active) => ui.SetActive(active);

    protected void SetTitle(string title) => ui.SetText(Title, title);

    protected abstract FilterRow DecorateRow(T item, AccesibleUI view);

    private FilterRow CreateRow(T item) =>
        DecorateRow(item, PrefabFactory.Instantiate("map2d/mission_filter_list_item", ui.Child("scroll/content")));

    private void Press(T item)
    {
        if (enabledEvents)
        {
            _onPressed.Dispatch(item);
        }
    }
}
