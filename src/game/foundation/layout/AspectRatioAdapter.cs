namespace Game.Foundation;

/// <summary>Stretches graphics that were drawn for another shape of screen to the width of this one.</summary>
public static class AspectRatioAdapter
{
    // A hair more than needed, so that rounding leaves no line at the edges.
    private const float Overlap = 1.002f;

    /// <summary>Creates a child of <paramref name="parent"/> that stretches whatever is put in it.</summary>
    public static AccesibleUI ExpandWidth(float graphicsAspectRatio, AccesibleUI parent)
    {
        var expander = parent.CreateChild("WidthExpander");
        expander.SceneNode.LocalScale = new Vector3(WidthScale(graphicsAspectRatio) * Overlap, Overlap, 1);
        return expander;
    }

    internal static float WidthScale(float graphicsAspectRatio) =>
        (float)Screen.Width / Screen.Height / graphicsAspectRatio;
}
