namespace Engine.UI;

/// <summary>A value between two limits, shown by a fill and a handle, and set by pressing or dragging.</summary>
public sealed class Slider : UIComponent, IPressHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised when the player or <see cref="Value"/> changes it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>When off it is a progress bar.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The child that is stretched from the left end to the value.</summary>
    public LayoutRect? Fill { get; set; }

    /// <summary>The child that sits at the value.</summary>
    public LayoutRect? Handle { get; set; }

    /// <summary>Whether the player is holding it.</summary>
    public bool IsHeld { get; private set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    private bool Answers => Interactable && UIGroup.AllowsInteraction(Node);

    public void SetSilently(float value)
    {
        _value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Math.Max(Min, Max));
        var fraction = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    void IPressHandler.OnPress(Vector2 screenPoint) => Follow(screenPoint);

    void IPressHandler.OnRelease() => IsHeld = false;

    bool IDragHandler.WantsDrag(Vector2 direction) => Answers;

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 screenDelta) => Follow(screenPoint);

    void IDragHandler.OnDragEnd() => IsHeld = false;

    protected override void OnWake() => SetSilently(_value);

    private void Follow(Vector2 screenPoint)
    {
        IsHeld = Answers;
        if (IsHeld)
        {
            Value = float.Lerp(Min, Max, (Rect.ScreenToLocal(screenPoint).X - Rect.Area.X) / Rect.Width);
        }
    }
}
