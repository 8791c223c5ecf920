/*
 * Dresses a slide for a panorama or a video and reports taps on it through OnClicked; opening the
 * media is left to whoever listens. The constructor picks the icon and caption from the content's
 * type, starts loading the preview if there is a link, and turns taps on. The owner can then
 * suspend and resume taps, or cancel the preview.
 */
namespace Game.Missions;

/// <summary>The slide that stands for a panorama or a video: a preview, an icon and a caption.</summary>
public sealed class MultimediaContentDecorator : ICancelable
{
    private const string Icons = "base/icon_container";

    private readonly AccesibleUI ui;
    private readonly Signal _onClicked = new();
    private readonly WWWImageDecorator? wwwImageDecorator;

    public MultimediaContentDecorator(AccesibleUI ui, MultimediaContent content)
    {
        this.ui = ui;
        // All icons go off first, so that only the one chosen below is left on.
        ui.Child(Icons).Children().ForEach(icon => icon.SetActive(false));
        if (content.type == nameof(MultimediaType.video))
        {
            InitializeClickeable(Tfields.SEE_VIDEO, "icon_video");
        }
        else
        {
            // Any type other than video ends up here and is presented as a panorama.
            InitializeClickeable(Tfields.SEE_IMAGE_360, "icon_image_360");
        }

        // The loading mark shows only when there is a preview to wait for. Without a link no
        // loader is made, which is why Cancel allows for null.
        ui.SetActive("loading", content.previewImageLink != "");
        if (content.previewImageLink != "")
        {
            wwwImageDecorator = new WWWImageDecorator(
                ui.Child("image_container"), content.previewImageLink, cached: false, showLoading: false);
            wwwImageDecorator.LoadImagePromise.ThenIfAlive(ui, () => ui.SetActive("loading", false));
        }

        EnableEvents();
    }

    public ISignal OnClicked => _onClicked;

    public void EnableEvents()
    {
        // Earlier handlers are removed first, so that enabling twice does not make one tap
        // dispatch twice.
        DisableEvents();
        ui.OnTap("base", _onClicked.Dispatch);
    }

    public void DisableEvents() => ui.Child("base").RemoveAllEvents();

    public void Cancel() => wwwImageDecorator?.Cancel();

    public void InitializeClickeable(Tfields title, string icon)
    {
        ui.SetText("base/texto", title);
        ui.SetActive($"{Icons}/{icon}", true);
    }
}
