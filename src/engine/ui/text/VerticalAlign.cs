namespace Engine.UI;

/// <summary>Where the lines of a text stand in the height of their box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
