/*
 * Fills a sheet built from a template, takes the keyboard focus and answers its buttons. Open must
 * come first, since it supplies the picture, the text and the callback that the other methods use.
 * Closing plays the exit moves, destroys the node and only then runs the callback. The sheet owns
 * the picture it is given and destroys it along with itself.
 */
using Desktop.Storage;

namespace Desktop.Share;

/// <summary>An open share sheet: save the picture, copy the text, close.</summary>
public sealed class ShareSheetView : Component
{
    private Texture? _picture;
    private string _text = "";
    private DiskDataFolder? _folder;
    private SheetWords _words = SheetWords.Spanish;
    /// <summary>
    /// Kept apart from the words, because OfferLink replaces it with the message for links.
    /// </summary>
    private string _copied = "";
    /// <summary>
    /// Null before Open and again once closing has begun.
    /// </summary>
    private Action? _onClosed;

    public void Open(Texture? picture, string text, DiskDataFolder? folder, SheetWords words, Action onClosed)
    {
        (_picture, _text, _folder, _words, _onClosed, _copied) = (picture, text, folder, words, onClosed, words.Copied);
        Label("title", words.Share);
        Label("save/Text", words.Save);
        Label("copy/Text", words.Copy);
        Label("close/Text", words.Close);
        Part("picture").Require<TextureImage>().Texture = picture;
        Part("message/text").Require<Text>().Content = text;
        // Without a picture there is nothing to save, and with empty text nothing to copy, so each
        // button is hidden together with its content.
        Part("picture").Active = Part("save").Active = picture is not null;
        Part("message").Active = Part("copy").Active = text.Length > 0;

        // With the keyboard, Escape closes the sheet instead of the screen under it.
        (InputState.Current.KeyboardFocus as IFocusHolder)?.OnFocusLost();
        // Set after the old holder has been told, so that the sheet has the last word on who holds
        // the focus.
        InputState.Current.KeyboardFocus = this;
        Moves().ForEach(move => move.MoveIn());
    }

    /// <summary>Shows a link with a word on why it is here, and a button that copies it.</summary>
    public void OfferLink(string link, SheetWords words)
    {
        // Open comes first because it writes the ordinary labels and message, which the lines
        // below replace. The null picture hides the save button, and the callback is empty rather
        // than null because Close does nothing without one.
        Open(null, link, null, words, () => { });
        Label("title", words.OpenLink);
        Label("copy/Text", words.CopyLink);
        _copied = words.LinkCopied;
        Say(words.LinkNotOpened);
    }

    public void Save()
    {
        if (_picture is null || _folder is null)
        {
            return;
        }

        // The invariant culture keeps the name the same whatever calendar the computer uses, and
        // milliseconds tell apart pictures saved within one second.
        var name = FormattableString.Invariant($"ambrivo-{Platform.Current.Clock.Now:yyyyMMdd-HHmmss-fff}.png");
        try
        {
            _folder.WriteBytes(name, _picture.EncodePng());
            Log.Info($"Saved {_folder.PathOf(name)}");
            Say($"{_words.SavedIn}\n{_folder.PathOf(name)}");
            // Hidden only after a successful write, so a failed save can be tried again.
            Part("save").Active = false;
        }
        catch (IOException error)
        {
            Log.Warning($"Could not save the picture: {error.Message}");
            Say(_words.NotSaved);
        }
    }

    public void Copy()
    {
        Platform.Current.Clipboard.Text = _text;
        Say(_copied);
    }

    public void Close()
    {
        if (_onClosed is { } onClosed)
        {
            // Cleared before the routine starts, so a second click or Escape during the exit moves
            // neither restarts them nor runs the callback twice.
            _onClosed = null;
            StartRoutine(Leave(onClosed));
        }
    }

    protected override void OnUpdate()
    {
        var input = InputState.Current;
        if (input.KeyboardFocus == this && input.Keystrokes.Any(keystroke => keystroke.Key == Key.Escape))
        {
            Close();
        }
    }

    protected override void OnDestroyed()
    {
        _picture?.Destroy();
        // The focus may have moved on by now, and then it belongs to another holder.
        if (InputState.Current.KeyboardFocus == this)
        {
            InputState.Current.KeyboardFocus = null;
        }
    }

    private IEnumerator<Wait> Leave(Action onClosed)
    {
        var moves = Moves();
        moves.ForEach(move => move.MoveOut());
        // A sheet without moves passes this wait at once, because Exists is false for an empty
        // list.
        yield return Wait.Until(() => !moves.Exists(move => move.IsAnimating));
        Node.Destroy();
        onClosed();
    }

    private void Say(string status)
    {
        Part("status").Active = true;
        Part("status").Require<Text>().Content = status;
    }

    private void Label(string path, string text) => Part(path).Require<Text>().Content = text;

    private List<MoveInOut> Moves() => [.. Node.GetAllBelow<MoveInOut>()];

    /// <summary>
    /// Paths are relative to the sheet node, so "save/Text" looks up "sheet/save/Text". A part
    /// missing from the template throws here, with its path in the message.
    /// </summary>
    private SceneNode Part(string path) =>
        Node.Find($"sheet/{path}") ?? throw new ContentException($"The share sheet has no '{path}'.");
}
