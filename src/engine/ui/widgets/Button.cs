namespace Engine.UI;

/// <summary>An element that catches taps over its whole rectangle and shows that it is pressed or disabled.</summary>
public sealed class Button : UIComponent, IPressHandler
{
    private const float PressedScale = 0.96f;
    private const float DisabledOpacity = 0.66f;

    private static readonly Color PressedShade = new(0.88f, 0.88f, 0.88f);

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// The colours of its own graphic in each state. A state without one shades the whole button instead.
    /// </summary>
    public Color? NormalColor { get; set; }

    /// <summary>While the mouse rests over it.</summary>
    public Color? HighlightedColor { get; set; }

    public Color? PressedColor { get; set; }

    public Color? DisabledColor { get; set; }

    /// <summary>Whether it also shrinks a little while it is pressed.</summary>
    public bool Shrinks { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The colour that stands in for its own graphic's, if any.</summary>
    internal Color? StateColor =>
        (!Interactable ? DisabledColor : IsPressed ? PressedColor : IsHighlighted ? HighlightedColor : null)
        ?? NormalColor;

    internal Color Shade =>
        !Interactable && DisabledColor is null ? Color.White with { A = DisabledOpacity }
        : IsPressed && (PressedColor is null || PressedColor == NormalColor) ? PressedShade
        : Color.White;

    internal float DrawnScale => IsPressed && Shrinks ? PressedScale : 1;

    private bool Answers => Interactable && UIGroup.AllowsInteraction(Node);

    private bool IsHighlighted =>
        HighlightedColor is not null && Rect.ScreenBounds.Contains(InputState.Current.PointerPosition);

    void IPressHandler.OnPress(Vector2 screenPoint) => IsPressed = Answers;

    void IPressHandler.OnRelease() => IsPressed = false;

    void IPressHandler.OnClick(Vector2 screenPoint)
    {
        if (Answers)
        {
            Clicked?.Invoke();
        }
    }
}
