using Desktop.Storage;

namespace Desktop.Share;

/// <summary>A share sheet inside the window, which saves pictures in a folder.</summary>
public sealed class WindowShareSheet(DiskDataFolder pictures) : IShareSheet
{
    private const string TemplatePath = "desktop/share_sheet";

    public void Show(ShareContent content, Action onClosed)
    {
        var template = AssetStore.BuiltIn.Load<Template>(TemplatePath)
            ?? throw new ContentException($"There is no template '{TemplatePath}'.");

        // A copy, because the game sweeps away the textures that none of its own views show.
        var picture = content.AttachScreenshot ? ScreenCapture.Take() : content.Image?.Copy();
        var text = $"{content.Text} {content.Url}".Trim();
        template.Instantiate().Require<ShareSheetView>().Open(picture, text, pictures, onClosed);
    }
}
