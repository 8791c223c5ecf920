namespace Game.Map2D;

/// <summary>Makes the layers that the map is stacked from.</summary>
internal static class MapLayers
{
    /// <summary>A new last child of the same size, whose origin is the middle.</summary>
    public static AccesibleUI CreateLayer(this AccesibleUI parent, string name)
    {
        var layer = parent.CreateClippedChild(parent.LayoutRect.Size, name);
        layer.LayoutRect.AnchoredPosition = Vector2.Zero;
        return layer;
    }
}
