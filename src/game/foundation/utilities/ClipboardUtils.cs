namespace Game.Foundation;

/// <summary>The text on the system clipboard.</summary>
public static class ClipboardUtils
{
    public static string Clipboard
    {
        get => Platform.Current.Clipboard.Text;
        set => Platform.Current.Clipboard.Text = value;
    }
}
