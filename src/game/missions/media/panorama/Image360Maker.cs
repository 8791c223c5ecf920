/*
 * Builds a separate scene with a panorama viewer and a back panel, and puts it in place of the
 * dialog until the visitor goes back. SeeImage hides the world first, and once the panel is in, it
 * hides the dialog and starts loading the image. The back handler undoes this: it restores dialog
 * and world, destroys the viewer and switches the buttons on.
 */
namespace Game.Missions;

/// <summary>Opens a mission's panorama over its dialog.</summary>
public sealed class Image360Maker(
    AccesibleUI ui, MissionPopups popups, Action disableButtons, Action enableButtons, AccessibleGO world3DGO)
    : ScreenMaker(ui, popups, disableButtons, enableButtons, world3DGO)
{
    public void SeeImage(string link)
    {
        BeginRun();
        var scene = PrefabFactory.InstantiateGO("image360/Image360World");
        var viewer = new Image360Decorator(scene);
        var view = PrefabFactory.Instantiate("image360/360_viewer_dialog", viewer.GetCanvasRoot());
        var panel = new BackInterfaceDecorator(view, Tfields.IMAGE_360);
        view.SetText("Loading/Text", Tfields.LOADING_GAME);

        viewer.OnRenderImageError.Add(() =>
        {
            CrashReporter.reporter.ReportError("Image360Error", $"Incorrect image 360 url '{link}'");
            // The popup hangs beside the dialog and not in the viewer's scene, so it outlasts the
            // viewer.
            popups.ShowImage360ErrorPopup();
            panel.Close();
        });
        panel.OnPressedBack.Add(() =>
        {
            ShowDialog();
            ShowWorld();
            viewer.Destroy();
            EnableButtons();
        });
        // If the scene is destroyed before the panel is in, both steps are skipped; otherwise the
        // dialog would be hidden again after the visitor had gone back.
        panel.Show().WhileAlive(scene).Done(() =>
        {
            HideDialog();
            viewer.RenderImageUrl(link).ThenIfAlive(scene, () => view.SetActive("Loading", false));
        });
    }
}
