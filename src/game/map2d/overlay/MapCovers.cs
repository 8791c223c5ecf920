namespace Game.Map2D;

/// <summary>
/// The rectangles on the screen of everything drawn over the markers, each element by its own: buttons, bars, cards,
/// banners and what opens over the map.
/// </summary>
internal sealed class MapCovers(SceneNode markers, SceneNode followers)
{
    private List<Rect> _rects = [];
    private List<Rect> _found = [];
    private bool _passed;

    public IReadOnlyList<Rect> Rects => _rects;

    /// <summary>Looks again, and tells whether anything has come, gone or moved since the last look.</summary>
    /// <remarks>What follows the map is left to the overlay, or every pan would look like a change.</remarks>
    public bool Refresh()
    {
        (_found, _passed) = ([], false);
        if (CanvasOf(markers) is { } root)
        {
            Collect(root, 1);
        }

        var changed = !_found.SequenceEqual(_rects);
        _rects = _found;
        return changed;
    }

    private static SceneNode? CanvasOf(SceneNode node)
    {
        var root = node;
        while (root.Get<Canvas>() is null && root.Parent is { } parent)
        {
            root = parent;
        }

        return root;
    }

    // Depth first, as the canvas draws: what comes after the markers is drawn over them.
    private void Collect(SceneNode node, float opacity)
    {
        if (node == markers)
        {
            _passed = true;
            return;
        }

        opacity *= node.Rect?.Opacity ?? 1;
        if (node == followers || opacity <= 0)
        {
            return;
        }

        if (_passed && node.Get<Graphic>() is { Enabled: true, Color.A: > 0 } && node.Rect?.ScreenBounds is
            { Width: > 0, Height: > 0 } bounds)
        {
            _found.Add(bounds);
        }

        foreach (var child in node.Children)
        {
            if (child is { Active: true, IsDoomed: false } && child.Get<Canvas>() is null)
            {
                Collect(child, opacity);
            }
        }
    }
}
