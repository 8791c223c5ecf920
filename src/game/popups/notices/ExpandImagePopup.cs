namespace Game.Popups;

/// <summary>A mission's picture, as large as the screen allows; it stays empty when the source has none.</summary>
public sealed class ExpandImagePopup : OwnerClosedPopup
{
    public ExpandImagePopup(AccesibleUI ui, WWWImageDecorator imageDecorator)
        : base(ui, "content/top_bar/button_close")
    {
        ui.SetActive(false);
        if (imageDecorator.ShownTexture is { } shown)
        {
            ui.After(0).Done(() => SetImage(shown));
        }
        else
        {
            imageDecorator.OnImageLoaded.Add(texture => ui.IfAlive(() => SetImage(texture)));
        }
    }

    public void SetImage(Texture texture) => Ui().Child("content/image_container").AddFittedTexture(texture);
}
