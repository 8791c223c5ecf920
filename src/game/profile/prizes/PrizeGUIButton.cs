/*
 * Shows the tooltip while the player has gifts and the GiftsSeen marker is not set. Nothing here
 * watches the gifts, so UpdateTooltip has to be called when they change.
 */
namespace Game.Profile;

/// <summary>A gifts button whose tooltip points at the first prize until the player has been to see it.</summary>
public sealed class PrizeGUIButton
{
    private readonly AccesibleUI ui;
    private readonly Signal onButtonPressed = new();

    public PrizeGUIButton(AccesibleUI ui)
    {
        this.ui = ui;
        ui.Paint(Ambrivo.model.config.appColors.uiPrimaryColor, "tooltip", "tooltip/arrow");
        UpdateTooltip();
        ui.AddOnClickOrTap(Press);
    }

    public ISignal OnButtonPressed => onButtonPressed;

    private static MarkerFile TooltipShown => HUDBottomButtonsCollaborator.GiftsSeen;

    private static bool HasGifts => Ambrivo.model.experienceProfile.GiftsReceived is not [];

    public void UpdateTooltip() => ui.SetActive("tooltip", HasGifts && !TooltipShown.Exists);

    private void Press()
    {
        onButtonPressed.Dispatch();
        // A press without gifts leaves the marker unset, so the tooltip can still appear after the
        // first win.
        if (HasGifts)
        {
            TooltipShown.Set();
            UpdateTooltip();
        }
    }
}
