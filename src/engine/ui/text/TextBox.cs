namespace Engine.UI;

/// <summary>The room that a text is given, and the rules by which it fills it.</summary>
public readonly record struct TextBox(Vector2 Size)
{
    public TextAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; }

    public bool Wrap { get; init; } = true;

    /// <summary>0 for as many as fit.</summary>
    public int MaxLines { get; init; }

    /// <summary>The smallest size the text may shrink to before it is cut off; 0 never shrinks.</summary>
    public float MinTextSize { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>Lets the text run out of the box whole, for an owner that scrolls it.</summary>
    public bool Overflows { get; init; }
}
