/*
 * Drives a text field through simulated keys, taps, drags and the clipboard. FocusedField makes a
 * field from markup and taps it, so a test starts with the keyboard already in the field's hands.
 * Ended edits are logged in _events, where tests may add other happenings to check their order.
 * Chord sends key combinations written as text.
 */
namespace Tests.EngineLayer;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneNode _canvas = new SceneNode("canvas").Add<Canvas>().Node;
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TypingReplacesThePlaceholderAndEnterEndsTheEdit()
    {
        var field = FocusedField();
        field.Changed += _events.Add;

        _host.Type("Í");
        _host.Type("ñ");
        _host.PressKey(Key.Enter);
        _host.Type("x");

        // Each letter reports the whole content so far. The x is missing because Enter had already
        // ended the edit.
        Assert.Equal(["Í", "Íñ", "ended Íñ"], _events);
        Assert.Equal("Íñ", field.Node.Find("Text")?.Get<Text>()?.Content);
        Assert.False(field.Node.Find("Placeholder")?.Get<Text>()?.Enabled);
    }

    [Fact]
    public void TheEditEndsWithItsLastLettersBeforeTheTapThatTookTheFocus()
    {
        FocusedField();
        var button = new SceneNode("send", _canvas).Add<Button>();
        // Moved 300 away, so that a tap on the button misses the field, which is 200 high.
        button.Rect.AnchoredPosition = new Vector2(0, -300);
        button.Clicked += () => _events.Add("clicked");

        // Sent without a step, so the letters are still waiting when the tap comes; the field must
        // take them in before it gives up the focus.
        InputState.Current.SendText("Ana");
        _host.Tap(TestHost.ScreenPointOf(button.Node));

        Assert.Equal(["ended Ana", "clicked"], _events);
    }

    /// <summary>
    /// The underscore typed last shows where the caret ended up. In the first case it moves from 7
    /// to 5, Backspace takes the d, and the mark lands before "os". An emoji, or a letter with a
    /// combining accent, goes with one Backspace although it is two chars long.
    /// </summary>
    [Theory]
    [InlineData("uno dos", "Left Left Backspace", "uno _os")]
    [InlineData("uno dos", "Home Delete", "_no dos")]
    [InlineData("uno dos", "Control+Backspace", "uno _")]
    [InlineData("uno dos", "Shift+Left Shift+Left Control+X Home Control+V", "os_uno d")]
    [InlineData("uno dos", "Control+A", "_")]
    [InlineData("si\u0301👍", "Backspace Backspace", "s_")]
    [InlineData("uno", "Shift+Enter Shift+Enter Up", "uno\n_\n")]
    public void KeysEditAtTheCaret(string typed, string keys, string expected)
    {
        var field = FocusedField(multiLine: true);
        _host.Type(typed);

        Array.ForEach(keys.Split(' '), Chord);
        _host.Type("_");

        Assert.Equal(expected, field.Content);
    }

    /// <summary>
    /// The line break turns into one space before the limit of 6 applies. The emoji takes two chars
    /// and is dropped whole rather than split at 3. For a phone number only digits count towards
    /// the 9, and a limit of 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(TextKind.Any, 6, "una\r\nfrase", "una fr")]
    [InlineData(TextKind.Any, 3, "ab👍", "ab")]
    [InlineData(TextKind.Phone, 9, "tel. 600 123 456 789", "600123456")]
    [InlineData(TextKind.Email, 0, " ana@a.test\n", "ana@a.test")]
    public void PastedTextKeepsToTheKindAndTheLimit(TextKind kind, int limit, string pasted, string expected)
    {
        var field = FocusedField();
        (field.Kind, field.Limit, _host.Clipboard.Text) = (kind, limit, pasted);

        Chord("Control+V");

        Assert.Equal(expected, field.Content);
    }

    [Fact]
    public void ADragSelectsAndATapPlacesTheCaret()
    {
        var field = FocusedField();
        _host.Type("uno");
        // One unit inside the left edge at half height, so a tap there puts the caret before the
        // first letter.
        var start = field.Rect.ScreenBounds.Center with { X = field.Rect.ScreenBounds.X + 1 };

        _host.Tap(start);
        _host.Type("¡");
        Assert.Equal("¡uno", field.Content);

        // The drag runs far past the short word, so the next text replaces all of it.
        _host.Drag(start, start + new Vector2(200, 0));
        _host.Type("dos");
        Assert.Equal("dos", field.Content);
    }

    [Fact]
    public void KeysMeanNothingElseUntilTheFieldLetsGoOfTheKeyboard()
    {
        var field = FocusedField();
        InputState.Current.SendKey(Key.W, down: true);
        _host.Step();
        Assert.False(InputState.Current.IsHeld(Key.W));

        // The key is still down and is not sent again: once the field is gone, it must count as
        // held. Destroying the field must not report an ended edit either.
        field.Node.Destroy();
        _host.Step();

        Assert.True(InputState.Current.IsHeld(Key.W));
        Assert.Empty(_events);
    }

    [Fact]
    public void ALockedFieldTakesNoText()
    {
        var field = FocusedField();
        // Locked only after it has the focus, so neither that earlier focus nor a new tap may let
        // text in.
        field.Interactable = false;

        _host.Tap(field.Node);
        _host.Type("x");

        Assert.Equal("", field.Content);
    }

    /// <summary>
    /// Presses the keys in written order, so Control is down before X, and lets them go before the
    /// one step that handles it all. Names must match Key exactly, or parsing throws.
    /// </summary>
    private void Chord(string chord)
    {
        var keys = Array.ConvertAll(chord.Split('+'), Enum.Parse<Key>);
        Array.ForEach(keys, key => InputState.Current.SendKey(key, down: true));
        Array.ForEach(keys, key => InputState.Current.SendKey(key, down: false));
        _host.Step();
    }

    private TextField FocusedField(bool multiLine = false)
    {
        var template = Template.Parse($"""<Input width="400" height="200" multiLine="{multiLine}"/>""");
        var field = template.Instantiate(_canvas).Require<TextField>();
        // Attached before the tap, so that no ended edit goes unrecorded.
        field.EditEnded += text => _events.Add($"ended {text}");
        _host.Tap(field.Node);
        return field;
    }
}
