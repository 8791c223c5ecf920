namespace Engine.Input;

/// <summary>This frame's pointer, fingers, wheel and keys. The pointer is the mouse, or a single finger.</summary>
public sealed class InputState
{
    private readonly Queue<(Action Apply, bool EndsFrame)> _queue = new();
    private readonly List<Touch> _touches = [];
    private readonly List<Keystroke> _keystrokes = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];

    public static InputState Current => Runtime.Current.Input;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool PointerPressed { get; private set; }

    /// <summary>The pointer was lifted in this frame. A cancelled touch, or a second finger, is no release.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The fingers, including any that were lifted in this frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    /// <summary>The component that is being typed into. While there is one, keys mean nothing else.</summary>
    public Component? KeyboardFocus { get; set; }

    /// <summary>While something is typed into, only the modifiers count as held.</summary>
    public bool IsHeld(Key key) => _held.Contains(key) && (KeyboardFocus is null || key is Key.Control or Key.Shift);

    public bool WasPressed(Key key) => _pressed.Contains(key) && KeyboardFocus is null;

    public void SendMouseMove(Vector2 position) => _queue.Enqueue((() => PointerPosition = position, false));

    // Release is handled before press, so a click's two edges must land in different frames.
    public void SendMouseButton(bool down) => _queue.Enqueue((() => SetPointerDown(down), true));

    public void SendWheel(float notches) => _queue.Enqueue((() => Wheel += notches, false));

    public void SendTouch(Touch touch) => _queue.Enqueue((() => Apply(touch), touch.Phase != TouchPhase.Moved));

    /// <summary>A key going up or down; a key that repeats is sent as down again.</summary>
    public void SendKey(Key key, bool down) => _queue.Enqueue((() => Apply(key, down), false));

    public void SendText(string text) => _queue.Enqueue((() => AddKeystroke(null, text), false));

    internal void BeginFrame()
    {
        var previousPosition = PointerPosition;
        (PointerPressed, PointerReleased, Wheel) = (false, false, 0);
        _pressed.Clear();
        _keystrokes.Clear();
        _touches.RemoveAll(touch => touch.IsLifted);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Resting, Delta = default };
        }

        while (_queue.TryDequeue(out var sent))
        {
            sent.Apply();
            if (sent.EndsFrame)
            {
                break;
            }
        }

        PointerDelta = PointerPressed ? default : PointerPosition - previousPosition;
    }

    private void SetPointerDown(bool down)
    {
        PointerPressed = down && !IsPointerDown;
        PointerReleased = !down && IsPointerDown;
        IsPointerDown = down;
    }

    private void Apply(Touch touch)
    {
        var index = _touches.FindIndex(known => known.Id == touch.Id);
        if (index >= 0)
        {
            _touches[index] = touch with { Delta = _touches[index].Delta + touch.Position - _touches[index].Position };
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            _touches.Add(touch);
        }
        else
        {
            return;
        }

        PointerPosition = _touches[0].Position;
        if (_touches.Count > 1 || touch.Phase == TouchPhase.Cancelled)
        {
            IsPointerDown = false;
        }
        else if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            SetPointerDown(touch.Phase == TouchPhase.Began);
        }
    }

    private void Apply(Key key, bool down)
    {
        if (!down)
        {
            _held.Remove(key);
            return;
        }

        if (_held.Add(key))
        {
            _pressed.Add(key);
        }

        AddKeystroke(key, null);
    }

    private void AddKeystroke(Key? key, string? text) =>
        _keystrokes.Add(new Keystroke(key, text, IsHeld(Key.Control), IsHeld(Key.Shift)));
}
