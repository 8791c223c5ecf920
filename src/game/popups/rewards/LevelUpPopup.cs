/*
 * Shows the level first and the ticket advice second, as one promise that resolves after the last
 * of them has gone. The advice appears only if the configuration delivers tickets and the
 * AdviceDeclined marker is absent. Declining it sets that marker, so later levels end with the
 * first popup.
 */
namespace Game.Popups;

/// <summary>Celebrates a new level and then, until told to stop, explains that levels bring tickets.</summary>
public sealed class LevelUpPopup : RewardPopup
{
    private static readonly MarkerFile AdviceDeclined = new("TicketsLevelUDialogShown.txt");

    public LevelUpPopup(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("title", Tfields.LEVEL_UP);
        LabelButton();
        ui.SetActive("Image", GivesTickets);
        ui.SetActive("description", GivesTickets);
        ui.SetActive("objective", GivesTickets);
    }

    public static bool hasToShowLevelUpPopupTicket() => GivesTickets && !AdviceDeclined.Exists;

    public static void stopShowingMeLevelUpPopups() => AdviceDeclined.Set();

    public Promise Show(LevelData levelData)
    {
        AudioManager.PlaySoundExclusive("level_up");
        Ui.SetText("objective", Tfields.TICKETS_WIN);
        Ui.SetText("description", Tfields.TICKETS_WIN_DESCRIPTION);
        SetOptionalText("badge/level", $"{levelData.level}");
        return ShowUntilConfirmed().Then(() =>
        {
            // Hides this view before the advice comes; its owner destroys it only after the whole
            // promise resolves.
            Ui.SetActive(false);
            return hasToShowLevelUpPopupTicket() ? ShowTicketsAdvice() : Promise.Resolved();
        });
    }

    private Promise ShowTicketsAdvice()
    {
        var closed = new Promise();
        // Created beside this view, under the same parent, because a child of the hidden view
        // would be hidden too.
        var advice = new TicketsWonOnLevelUpPopup(
            PrefabFactory.Instantiate("popups/popup_tickets_on_levelup", Ui.Parent));
        advice.Show();
        advice.OnButtonClicked.Add(keepShowing =>
        {
            if (!keepShowing)
            {
                stopShowingMeLevelUpPopups();
            }

            closed.Follow(advice.HideAndDestroy());
        });
        return closed;
    }
}
