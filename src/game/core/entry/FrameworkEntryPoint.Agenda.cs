/*
 * Creates the agenda and folder dialogs and ties them to the bottom bar's signals. Both
 * initialisers need the bar, so InitializeHud has to run first. The folder handlers hide or
 * restore the map interface, the filter drop-down and the bar's buttons around the dialog.
 */
namespace Game.Core;

// The agenda and the folders, which the bottom bar opens.
public sealed partial class FrameworkEntryPoint
{
    private NewAgendaDecorator agendaDecorator = null!;

    private void InitializeAgenda()
    {
        agendaDecorator = new NewAgendaDecorator(
            PrefabFactory.Instantiate("agenda/AgendaDialog", _root), _overRoot, Config.agenda, playerProfile.name);
        agendaDecorator.OnGoToMapPressed.Add(entry => MissionSelectedFromMissionsList(entry.MissionId));
        agendaDecorator.OnClosed.Add(HUDBottomButtonsCollab.OpenLastMode);
        HUDBottomButtonsCollab.OnChangedToAgenda.Add(() => LeaveWorldBehind(agendaDecorator.Open(), GameMode.AGENDA));
    }

    private void InitializeFolders()
    {
        // A missing configuration counts as folders switched off: the button is hidden and no
        // dialog is built.
        if (_folderConfig is not { use_folder: true })
        {
            HUDBottomButtons.SetActive("FolderButton", false);
            return;
        }

        var folder = new FolderDecorator(PrefabFactory.Instantiate("folder/FolderDialog", _root), _overRoot, _server);
        // The map fields that these handlers use are filled later in start-up, by
        // InitializeGlobal2DMap, and are read only when a signal fires.
        HUDBottomButtonsCollab.OnOpenedFolder.Add(() => OpenFolders(folder));
        folder.OnBackPressed.Add(() => CloseFolders(folder));
    }

    private void OpenFolders(FolderDecorator folder)
    {
        InteractionSystem.EnableInteraction();
        mapInterfaceDecorator.HideInterface();
        AC_filterDropDown.Play("Hide");
        folder.Open();
        _map3DGesture.Enabled = false;
        HUDBottomButtonsCollab.HideButtons();
    }

    private void CloseFolders(FolderDecorator folder)
    {
        folder.Close();
        InteractionSystem.EnableInteraction();
        mapInterfaceDecorator.ShowInterface();
        AC_filterDropDown.Play("Show");
        HUDBottomButtonsCollab.ShowButtons();
    }
}
