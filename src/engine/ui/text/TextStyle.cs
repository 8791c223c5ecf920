namespace Engine.UI;

/// <summary>How a stretch of text looks; without a <see cref="Color"/> it takes the colour of its label.</summary>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Regular,
    bool Italic = false,
    bool Underline = false,
    Color? Color = null,
    string? Link = null);
