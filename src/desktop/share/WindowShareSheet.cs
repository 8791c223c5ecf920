using Desktop.Storage;

namespace Desktop.Share;

/// <summary>A share sheet inside the window, which saves pictures in a folder.</summary>
public sealed class WindowShareSheet(DiskDataFolder pictures, SheetWords words) : IShareSheet
{
    private const string TemplatePath = "desktop/share_sheet";

    public void Show(ShareContent content, Action onClosed)
    {
        // A copy, because the game sweeps away the textures that none of its own views show.
        var picture = content.AttachScreenshot ? ScreenCapture.Take() : content.Image?.Copy();
        var text = $"{content.Text} {content.Url}".Trim();
        Open().Open(picture, text, pictures, words, onClosed);
    }

    /// <summary>Offers a link that the computer could not open, so that the player can take it elsewhere.</summary>
    public void OfferLink(Uri address) => Open().OfferLink(address.AbsoluteUri, words);

    private static ShareSheetView Open()
    {
        var template = AssetStore.BuiltIn.Load<Template>(TemplatePath)
            ?? throw new ContentException($"There is no template '{TemplatePath}'.");
        return template.Instantiate().Require<ShareSheetView>();
    }
}
