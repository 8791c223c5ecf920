/*
 * Relays taps on the pill and on its clear button as two signals, and leaves it to the owner to
 * act on them. SetFilter writes the filter's description and shows the clear button only when
 * there is something to clear, that is, for any filter but the default.
 */
namespace Game.Map2D;

/// <summary>The pill on the map that names the current filter, with a button that clears it.</summary>
public sealed class MissionFilterButton
{
    private readonly AccesibleUI ui;
    private readonly AccesibleUI cleanButton;
    private readonly Signal _onButtonPressed = new();
    private readonly Signal _onCleanPressed = new();

    public MissionFilterButton(AccesibleUI ui)
    {
        this.ui = ui;
        cleanButton = ui.Child("clean_search_placeholder");
        ui.AddOnClickOrTap(_onButtonPressed.Dispatch);
        cleanButton.AddOnClickOrTap(_onCleanPressed.Dispatch);
        EnableEvents();
    }

    public ISignal OnButtonPressed => _onButtonPressed;

    public ISignal OnCleanPressed => _onCleanPressed;

    public void SetFilter(IMissionFilter filter)
    {
        ui.SetText("Text", filter.GetDescription());
        cleanButton.SetActive(filter is not DefaultFilter);
    }

    public void Hide() => ui.SetActive(false);

    public void DisableEvents() => ui.DisableEvents();

    public void EnableEvents()
    {
        // Leaves the children out, so the clear button, itself a child, needs its own call.
        ui.EnableEvents(children: false);
        cleanButton.EnableEvents(children: false);
    }
}
