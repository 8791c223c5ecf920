/*
 * Labels the view on construction, then names the mission, plays the sound and waits for the
 * button in Show.
 */
namespace Game.Popups;

/// <summary>Celebrates a mission whose objectives are all done, over "popups/mission_accomplished".</summary>
public sealed class MissionAccomplishedPopup : RewardPopup
{
    public MissionAccomplishedPopup(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("title", Tfields.MISSION_DONE);
        LabelButton();
    }

    public Promise Show(string missionID)
    {
        // An unknown mission is still celebrated; its name label just keeps the template's text.
        if (Ambrivo.model.GetMission(missionID) is { } mission)
        {
            Ui.SetText("mission_name", Ambrivo.model.GetMissionName(mission));
        }

        AudioManager.PlaySoundExclusive("mission_accomplished");
        return ShowUntilConfirmed();
    }
}
