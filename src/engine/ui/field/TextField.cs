using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>A box to type in; it shows its words in the child "Text", or else the child "Placeholder".</summary>
public sealed partial class TextField : UIComponent, IPressHandler, IDragHandler, IFocusHolder
{
    private readonly TextBuffer _buffer = new();
    private TextCursor? _cursor;
    private Text? _label;

    /// <summary>Raised when the player or <see cref="Content"/> changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised on Enter and on losing the keyboard, before the tap that took it reaches its target.</summary>
    public event Action<string>? EditEnded;

    [AllowNull]
    public string Content
    {
        get => _buffer.Text;
        set => Edit(() =>
        {
            _buffer.SelectAll();
            Insert(value ?? "");
        });
    }

    /// <summary>The most characters that it takes; 0 for any number.</summary>
    public int Limit
    {
        get;
        set
        {
            field = value;
            Content = Content;
        }
    }

    /// <summary>Whether the text wraps, and takes line breaks from Shift+Enter and from the clipboard.</summary>
    public bool MultiLine { get; set; }

    public TextKind Kind { get; set; }

    public Color CaretColor { get; set; } = Color.FromRgb(0x5b8def);

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                EndEdit();
            }
        }
    } = true;

    public bool IsFocused => _cursor is not null;

    private Text Label => _label ?? throw new InvalidOperationException($"'{Node.Path}' has no child \"Text\".");

    private Text? Placeholder => Node.Find("Placeholder")?.Get<Text>();

    /// <summary>Takes the keyboard, unless the field cannot be used.</summary>
    public void Focus()
    {
        if (IsFocused || !IsLive || !Interactable || !UIGroup.AllowsInteraction(Node))
        {
            return;
        }

        (InputState.Current.KeyboardFocus as IFocusHolder)?.OnFocusLost();
        InputState.Current.KeyboardFocus = this;
        _keysReadInFrame = FrameTime.Current.Frame;
        Label.Cursor = _cursor = new TextCursor(_buffer, CaretColor);
        Show();
    }

    /// <summary>Gives up the keyboard, if it has it, and raises <see cref="EditEnded"/>.</summary>
    public void EndEdit()
    {
        if (IsFocused)
        {
            Submit();
        }
    }

    /// <summary>Raises <see cref="EditEnded"/> as Enter does, whether or not the field has the keyboard.</summary>
    public void Submit()
    {
        ReleaseKeyboard();
        EditEnded?.Invoke(Content);
    }

    void IFocusHolder.OnFocusLost()
    {
        // Keys that arrived in the same frame as the press came before it.
        ReadKeys();
        EndEdit();
    }

    void IPressHandler.OnPress(Vector2 screenPoint)
    {
        Focus();
        PointAt(screenPoint, extend: InputState.Current.IsHeld(Key.Shift));
    }

    // Dragging a single line up or down scrolls the page that it is on.
    bool IDragHandler.WantsDrag(Vector2 direction) =>
        IsFocused && (MultiLine || Math.Abs(direction.X) > Math.Abs(direction.Y));

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 screenDelta) => PointAt(screenPoint, extend: true);

    protected override void OnWake()
    {
        _label = Node.Find("Text")?.Get<Text>();
        (Label.Rich, Label.Wrap) = (false, MultiLine);
        Label.VerticalAlign = MultiLine ? VerticalAlign.Top : VerticalAlign.Middle;
        Placeholder?.VerticalAlign = Label.VerticalAlign;
        Show();
    }

    // Late, so that the Escape that ends an edit is not also seen as the back key.
    protected override void OnLateUpdate() => ReadKeys();

    protected override void OnDisabled()
    {
        if (Node.IsDoomed)
        {
            ReleaseKeyboard();
        }

        EndEdit();
    }

    private void ReleaseKeyboard()
    {
        _label?.Cursor = _cursor = null;
        if (InputState.Current.KeyboardFocus == this)
        {
            InputState.Current.KeyboardFocus = null;
        }
    }

    private void PointAt(Vector2 screenPoint, bool extend)
    {
        if (_cursor is not null)
        {
            _buffer.MoveTo(Label.Layout.IndexAt(Label.ToLayout(screenPoint) + _cursor.Scroll), extend);
            Show();
        }
    }

    private void Edit(Action change)
    {
        var before = Content;
        change();
        Show();
        if (Content != before)
        {
            Changed?.Invoke(Content);
        }
    }

    private void Insert(string text)
    {
        var lines = text.ReplaceLineEndings(MultiLine ? "\n" : " ").Replace('\t', ' ');
        _buffer.Insert(string.Concat(lines.Where(letter => letter == '\n' || !char.IsControl(letter))), Limit);
    }

    private void Show()
    {
        if (_label is not null)
        {
            _label.Content = Content;
            Placeholder?.Enabled = Content == "";
            _cursor?.Follow(_label.Layout);
        }
    }
}
