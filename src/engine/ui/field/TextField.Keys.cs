/*
 * Turns the frame's keystrokes into edits while the field has the keyboard. ReadKeys hands each
 * stroke to Read, which either ends the edit or runs Apply inside Edit, so that the label is
 * refreshed and Changed is raised only if the text differs. Typed and pasted text both pass
 * through Type, which filters by Kind before Insert applies the limit.
 */
namespace Engine.UI;

public sealed partial class TextField
{
    private long _keysReadInFrame;

    private void ReadKeys()
    {
        if (!IsFocused || _keysReadInFrame == FrameTime.Current.Frame)
        {
            return;
        }

        // Marked before the loop, because a Changed handler may move the focus and so call
        // ReadKeys again through OnFocusLost; the strokes must not be applied twice.
        _keysReadInFrame = FrameTime.Current.Frame;
        var strokes = InputState.Current.Keystrokes;
        // Focus is checked before each stroke, so those after an Enter are dropped.
        for (var i = 0; i < strokes.Count && IsFocused; i++)
        {
            Read(strokes[i]);
        }
    }

    private void Read(Keystroke stroke)
    {
        switch (stroke)
        {
            case { Key: Key.Enter, Shift: true } when MultiLine:
                Edit(() => Insert("\n"));
                break;
            // Shift+Enter also lands here in a single-line field. Escape keeps the text as edited.
            case { Key: Key.Enter or Key.Escape or Key.Tab }:
                EndEdit();
                break;
            default:
                Edit(() => Apply(stroke));
                break;
        }
    }

    private void Apply(Keystroke stroke)
    {
        switch (stroke)
        {
            // Comes first, so a stroke that carries text is typed whatever its key.
            case { Text: { } text }:
                Type(text);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                _buffer.Erase(forward: stroke.Key == Key.Delete, byWord: stroke.Control);
                break;
            case { Key: Key.Left or Key.Right }:
                _buffer.Step(forward: stroke.Key == Key.Right, byWord: stroke.Control, extend: stroke.Shift);
                break;
            case { Key: Key.Up or Key.Down or Key.Home or Key.End }:
                _buffer.MoveTo(IndexAfter(stroke.Key.Value), extend: stroke.Shift);
                break;
            case { Key: Key.A, Control: true }:
                _buffer.SelectAll();
                break;
            case { Key: Key.C, Control: true } when _buffer.HasSelection:
                Platform.Current.Clipboard.Text = _buffer.Selection;
                break;
            case { Key: Key.X, Control: true } when _buffer.HasSelection:
                Platform.Current.Clipboard.Text = _buffer.Selection;
                Insert("");
                break;
            case { Key: Key.V, Control: true }:
                Type(Platform.Current.Clipboard.Text);
                break;
        }
    }

    /// <summary>
    /// Probes the layout one caret height away: with the caret from 20 to 40, Up looks at 10 and
    /// Down at 50. Home and End probe far beyond the sides of the same line.
    /// </summary>
    private int IndexAfter(Key key)
    {
        var caret = Label.Layout.CaretAt(_buffer.Caret);
        return Label.Layout.IndexAt(key switch
        {
            Key.Up => new Vector2(caret.Left, caret.MidY - caret.Height),
            Key.Down => new Vector2(caret.Left, caret.MidY + caret.Height),
            Key.Home => new Vector2(float.MinValue, caret.MidY),
            _ => new Vector2(float.MaxValue, caret.MidY),
        });
    }

    private void Type(string text)
    {
        // In a Phone field "+1 (23)" becomes "+123". If nothing remains, Insert is not called and
        // the selection survives.
        if (string.Concat(text.Where(IsOnKeyboard)) is { Length: > 0 } typed)
        {
            Insert(typed);
        }
    }

    private bool IsOnKeyboard(char letter) => Kind switch
    {
        TextKind.Email => !char.IsWhiteSpace(letter),
        TextKind.Phone => char.IsAsciiDigit(letter) || letter is '+' or '*' or '#',
        _ => true,
    };
}
