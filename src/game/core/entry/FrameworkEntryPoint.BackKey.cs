namespace Game.Core;

// The back key's last resort: with no screen left to close, it asks whether to leave the game.
public sealed partial class FrameworkEntryPoint : IClosable
{
    private CloseApplicationPopup closeApplicationPopup = null!;

    public void Close() => closeApplicationPopup.Show();

    public AccesibleUI Ui() => _root;

    private void InitializeCloseApplication()
    {
        closeApplicationPopup = new CloseApplicationPopup(
            PrefabFactory.Instantiate("popups/popup_exit_confirmation", _frontOverlay));
        BackButtonCloser.OnApplicationClose(this);
    }
}
