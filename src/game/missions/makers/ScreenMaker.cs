namespace Game.Missions;

/// <summary>Opens a screen from a mission dialog, with the dialog and the 3D world out of play meanwhile.</summary>
/// <remarks>The dialog can be destroyed while a screen is open; the steps that concern it are then skipped.</remarks>
/// <param name="world3DGO">Null for a screen that leaves the world alone.</param>
public abstract class ScreenMaker(
    AccesibleUI ui, MissionPopups popups, Action disableButtons, Action enableButtons, AccessibleGO? world3DGO)
{
    /// <summary>The dialog's root view.</summary>
    protected readonly AccesibleUI ui = ui;

    protected readonly MissionPopups popups = popups;

    private bool _hasHiddenWorld;

    /// <summary>Where screens and popups go. It is taken now, because a destroyed dialog has no parent.</summary>
    protected AccesibleUI Layer { get; } = ui.Parent;

    /// <summary>Whether the experience is open; when it is not, the visitor is told.</summary>
    protected bool PassesOpenGate()
    {
        var isOpen = Ambrivo.model.IsApplicationOpen();
        if (!isOpen)
        {
            popups.ShowApplicationClosedError();
        }

        return isOpen;
    }

    /// <summary>Switches the dialog's controls off and hides the world.</summary>
    protected void BeginRun()
    {
        ui.IfAlive(disableButtons);
        _hasHiddenWorld |= world3DGO is { activeSelf: true };
        world3DGO?.SetActive(false);
    }

    protected AccesibleUI CreateScreen(string templatePath) => PrefabFactory.Instantiate(templatePath, Layer);

    protected void HideDialog() => ui.IfAlive(() => ui.SetActive(false));

    protected void ShowDialog() => ui.IfAlive(() => ui.SetActive(true));

    protected void EnableButtons() => ui.IfAlive(enableButtons);

    /// <summary>Gives the world back, and tells those who must restart what hiding it has stopped.</summary>
    /// <remarks>A world that was off already, as it is under the 2D map, stays off.</remarks>
    protected void ShowWorld()
    {
        if (_hasHiddenWorld)
        {
            _hasHiddenWorld = false;
            world3DGO?.SetActive(true);
        }

        Broadcaster.Broadcast(nameof(GameEvents.WORLD3D_REACTIVATED));
    }
}
