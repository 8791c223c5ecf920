namespace Game.Model;

/// <summary>The size of the 2D markers from a certain zoom on.</summary>
public sealed class MarkerZoomScale(float zoomIncreaseCondition, string size)
{
    /// <summary>Zoom steps above the map's lowest zoom.</summary>
    public float zoomIncreaseCondition = zoomIncreaseCondition;

    /// <summary>A <see cref="MarkerSize"/> name.</summary>
    public string size = size;

    public MarkerZoomScale() : this(0, "") { }
}
