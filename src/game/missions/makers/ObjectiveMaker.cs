namespace Game.Missions;

/// <summary>Runs one kind of objective for a mission dialog, from the gates to the report.</summary>
/// <param name="near">Whether the visitor was at the mission when the dialog opened; it is never refreshed.</param>
/// <param name="objectives">Null when the mission has none.</param>
public abstract class ObjectiveMaker(
    AccesibleUI ui,
    bool near,
    ServerService server,
    MissionPopups popups,
    Mission mission,
    Action disableButtons,
    Action enableButtons,
    ObjectiveButtonsDecorator? objectives,
    AccessibleGO? world3DGO) : ScreenMaker(ui, popups, disableButtons, enableButtons, world3DGO)
{
    protected readonly ServerService server = server;
    protected readonly Mission mission = mission;

    /// <summary>Whether the visitor may play now; when they may not, the first reason is shown.</summary>
    protected bool PassesGates(int requiredItems = 0)
    {
        if (!PassesOpenGate())
        {
            return false;
        }

        if (!near)
        {
            popups.ShowTooFarPopup();
            return false;
        }

        if (Ambrivo.model.GetCollectedItems() < requiredItems)
        {
            popups.ShowNotEnoughArItems(requiredItems);
            return false;
        }

        return true;
    }

    protected void UpdateButtons() => objectives?.UpdateButtons();
}
