/*
 * Needs no answer from the visitor: Show fills the view, and the promise resolves once it has
 * moved in, stayed for ShownSeconds and moved out.
 */
namespace Game.Popups;

/// <summary>Celebrates a trophy for a few seconds.</summary>
public sealed class TrophyAccomplishedPopup : RewardPopup
{
    public TrophyAccomplishedPopup(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("title", Tfields.TROPHY_ACCOMPLISHED, Colors.textSecondaryColor);
        ui.SetColor("trophy_name", Colors.textPrimaryColor);
    }

    public Promise Show(Trophy trophy)
    {
        Activate();
        AudioManager.PlaySoundExclusive("trophy_accomplished");
        Ui.SetText("trophy_name", new GameText(trophy.name));
        // The description is optional in the template, whereas the title and trophy_name are set
        // directly.
        SetOptionalText("description", new GameText(trophy.description).Value);
        TrophyIcon.PlaceIn(Ui.Child("trophy_icon_placeholder"), trophy);
        return GUIAnimGroup.Create(Ui).MoveAllInAndOut(ShownSeconds);
    }
}
