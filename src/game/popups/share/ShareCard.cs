namespace Game.Popups;

/// <summary>A square poster that <see cref="ShareCardFlow"/> photographs, with the hashtag and the logo.</summary>
public abstract class ShareCard
{
    protected ShareCard(string template, AccesibleUI parent)
    {
        Ui = PrefabFactory.Instantiate(template, parent);
        Ui.SetText("frame/hashtag", Ambrivo.model.config.socialConfig.hashtag, Colors.textSecondaryColor);
        Ui.SetColor("frame/title", Colors.textPrimaryColor);
        GameLogo.PlaceIn(Ui.Child("frame/logo_placeholder"));
    }

    public AccesibleUI Ui { get; }

    protected static AppColors Colors => Ambrivo.model.config.appColors;

    /// <summary>Resolved when the card's picture is in place.</summary>
    protected Promise initializedPromise { get; set; } = Promise.Resolved();

    /// <summary>Resolves when the card is ready to be photographed.</summary>
    public Promise Show() => Promise.All(initializedPromise, Ui.MoveAllIn());

    /// <summary>Moves the card out; destroying its view is up to the caller.</summary>
    public Promise Close() => Ui.MoveAllOut();

    protected void SetTextWithName(string path, Tfields key, string username) =>
        Ui.SetText(path, Ambrivo.model.GetText(key).Value.Replace("%USERNAME", username));

    /// <summary>Fills the strip at the foot of the card, which invites the reader to download the app.</summary>
    protected void FillBottom(Tfields invitation)
    {
        Ui.SetColor("frame/bottom", Colors.uiPrimaryColor);
        Ui.SetText("frame/bottom/text_1", invitation);
        Ui.SetText("frame/bottom/text_2", Tfields.DOWNLOAD_APP_TEXT);
        OfferStore("frame/bottom/UI_button_store");
    }

    /// <summary>Takes the store badge away in the experiences that do without one.</summary>
    protected void OfferStore(string badge)
    {
        if (!Ambrivo.model.config.showLoadingBar)
        {
            Ui.SetActive(badge, false);
        }
    }

    /// <summary>Shows the texture that the opener has loaded already, or else loads the picture.</summary>
    protected void ShowPicture(string box, Texture? texture, string? url)
    {
        if (texture is null)
        {
            initializedPromise = new WWWImageDecorator(Ui.Child(box), url, cached: false).LoadImagePromise;
        }
        else
        {
            Ui.Child(box).AddFittedTexture(texture).SetSiblingIndex(1);
        }
    }
}
