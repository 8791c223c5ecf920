/*
 * Puts a sticker's picture and caption into a view, all from the constructor. The picture is
 * either downloaded, with a loading sign meanwhile, or taken from the game's own sprites. Whoever
 * drops the view early should call Cancel to stop a running download.
 */
namespace Game.Profile;

/// <summary>Shows one sticker with its caption; without a sticker the view stays as its template has it.</summary>
public class StickerDecorator
{
    protected const string Caption = "Text";
    private const string Loading = "loading";

    private readonly AccesibleUI ui;
    private WWWTextureLoader? wwwImageDecorator;

    /// <summary>
    /// A null id skips the lookup in the model and leads to the same empty view as a null sticker.
    /// </summary>
    public StickerDecorator(AccesibleUI ui, string? stickerId)
        : this(ui, stickerId is null ? null : Ambrivo.model.GetSticker(stickerId))
    {
    }

    public StickerDecorator(AccesibleUI ui, Sticker? sticker)
    {
        this.ui = ui;
        ui.SetActive(Loading, false);
        if (sticker is null)
        {
            return;
        }

        ShowPicture(sticker.imagePrefab);
        ui.SetColor(Caption, Ambrivo.model.config.appColors.textPrimaryColor);
        ui.SetText(Caption, new GameText(sticker.response));
        ui.SetActive(Caption, true);
    }

    public AccesibleUI Ui() => ui;

    /// <summary>
    /// Does nothing unless the picture was a URL, as the loader exists only then.
    /// </summary>
    public void Cancel() => wwwImageDecorator?.Cancel();

    /// <summary>
    /// A valid URL is downloaded, another non-empty name is a sprite under "stickers/", and an
    /// empty one leaves the template's picture.
    /// </summary>
    private void ShowPicture(string picture)
    {
        if (HttpUtils.IsValidUrl(picture))
        {
            ui.SetActive(Loading, true);
            wwwImageDecorator = new WWWTextureLoader(picture, cached: true, ui.LayoutRect.Size);
            // The download can end after the view has gone, so the texture is applied only while
            // the view is alive.
            wwwImageDecorator.OnImageLoaded.Add(texture => ui.IfAlive(() => ShowDownloaded(texture)));
        }
        else if (picture is not "")
        {
            ui.SetSprite("Image", $"stickers/{picture}");
        }
    }

    private void ShowDownloaded(Texture texture)
    {
        ui.SetActive(Loading, false);
        ui.RequireComponent<TextureImage>().Texture = texture;
    }
}
