namespace Engine.Input;

/// <summary>The keys that the engine and its devices tell apart.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Control,
    Shift,
    Plus,
    Minus,
    A,
    C,
    D,
    S,
    V,
    W,
    X,
}
