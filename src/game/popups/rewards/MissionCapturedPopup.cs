/*
 * Fills in the old and the new captor and waits for the button; templates may leave the captor
 * labels out.
 */
namespace Game.Popups;

/// <summary>Tells the visitor that a mission now bears their name.</summary>
public sealed class MissionCapturedPopup : RewardPopup
{
    public MissionCapturedPopup(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("gift_name", Tfields.MISSION_CONQUERED_POPUP_TITLE);
        ui.SetText("adress", Tfields.MISSION_CONQUERED_POPUP_TEXT);
        LabelButton();
    }

    public Promise Show(string? previousCaptor, string userName)
    {
        AudioManager.PlaySoundExclusive("objective_accomplished");
        SetOptionalText("captors/previous/name", previousCaptor ?? "");
        SetOptionalText("captors/current/name", userName);
        // The previous captor is shown only when there was one and it is someone else: null, empty
        // or the visitor's own name hides that block.
        Ui.SceneNode.Find("captors/previous")?.Active =
            !string.IsNullOrEmpty(previousCaptor) && previousCaptor != userName;
        return ShowUntilConfirmed();
    }
}
