namespace Engine.UI;

/// <summary>Where each line of a text stands across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
