/*
 * Runs the folder dialog: Open shows the loading sign and asks the server for the directory, and
 * the reply passes through HideLoading to the paginator, which builds the pages. Close drops the
 * pages and the interest in any pending reply, so the next Open starts over.
 */
namespace Game.Agendas;

/// <summary>The experience's directory of resources, fetched afresh each time it is opened.</summary>
public sealed class FolderDecorator
{
    private const string Loading = "background/loading";

    private readonly Signal onBackPressed = new();
    private readonly ServerService _server;
    private readonly AccesibleUI _ui;
    private readonly Animator AC_folderDialog;
    private readonly GUIAnimGroup group;
    private readonly FolderPaginator _paginator;
    /// <summary>
    /// The request whose reply is still wanted. After Open, Close and Open again, the first reply
    /// no longer matches this field and is ignored.
    /// </summary>
    private Promise<Folder>? _awaited;
    private Folder? folder;

    public FolderDecorator(AccesibleUI ui, AccesibleUI overRoot, ServerService server)
    {
        (_ui, _server) = (ui, server);
        AC_folderDialog = ui.RequireComponent<Animator>();
        group = GUIAnimGroup.Create(ui);
        ui.OnTap("background/backButton", onBackPressed.Dispatch);
        _paginator = ui.FindRecursivelyComponents<FolderPaginator>(includeInactive: true)[0];
        _paginator.overRoot = overRoot;
        ui.SetActive(false);
    }

    public ISignal OnBackPressed => onBackPressed;

    public void Open()
    {
        ShowLoading();
        var request = _awaited = _server.GetExperienceDirectories();
        request.Done(reply =>
        {
            if (request == _awaited)
            {
                folder = reply;
                HideLoading();
            }
        });
        _ui.SetActive(true);
        AC_folderDialog.Play("Show");
    }

    public void Close()
    {
        _awaited = null;
        AC_folderDialog.Play("Hide");
        _paginator.RemovePages();
        _ui.SetActive(false);
    }

    public Promise Show()
    {
        // Input stays off while the group moves in, and returns when that animation's promise
        // resolves.
        InteractionSystem.DisableInteraction();
        _ui.SetActive(true);
        return group.MoveAllIn().Then(() => InteractionSystem.EnableInteraction());
    }

    public void ShowLoading() => _ui.SetActive(Loading, true);

    public void HideLoading()
    {
        // There is no folder until the first reply, and then only the loading sign is removed.
        if (folder is not null)
        {
            _paginator.FolderInit(folder, _server);
        }

        _ui.SetActive(Loading, false);
    }
}
