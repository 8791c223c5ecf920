namespace Game.Popups;

/// <summary>The farewell of an experience that is over; it stays for the rest of the run.</summary>
public sealed class EventOverPopup
{
    public EventOverPopup(AccesibleUI ui)
    {
        var colors = Ambrivo.model.config.appColors;
        ui.SetSiblingIndex(0);
        ui.SetText("text", Tfields.EVENT_OVER, colors.textPrimaryColor);
        ui.SetText("thanks", Tfields.THANKS_FOR_PLAYING, colors.uiPrimaryColor);
        ui.MoveAllIn();
    }
}
