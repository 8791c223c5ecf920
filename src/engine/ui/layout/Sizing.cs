namespace Engine.UI;

/// <summary>Who decides an element's width or height.</summary>
public enum Sizing
{
    /// <summary>Its own size delta.</summary>
    Fixed,

    /// <summary>Its content.</summary>
    Fit,

    /// <summary>The layout group that it is in, from the room that is left.</summary>
    Fill,

    /// <summary>The column that it is in, for its width; else its anchors if they stretch, or its content.</summary>
    Auto,
}
