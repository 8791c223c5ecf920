namespace Game.Map2D;

/// <summary>
/// The rectangles on the screen of everything drawn over the markers, each element by its own: buttons, bars, cards,
/// banners, what opens over the map, and what moves with it, such as the player's dot.
/// </summary>
internal sealed class MapCovers(SceneNode markers, SceneNode followers)
{
    private List<Rect> _still = [];
    private List<Rect> _found = [];
    private List<Rect> _following = [];
    private bool _passed;

    public IEnumerable<Rect> Rects => _still.Concat(_following);

    /// <summary>Looks again, and tells whether anything has come, gone or moved since the last look.</summary>
    /// <remarks>What follows the map does not count as a change, or every pan would.</remarks>
    public bool Refresh()
    {
        (_found, _following, _passed) = ([], [], false);
        var root = markers;
        while (root.Get<Canvas>() is null && root.Parent is { } parent)
        {
            root = parent;
        }

        Collect(root, 1, _found);
        var changed = !_found.SequenceEqual(_still);
        _still = _found;
        return changed;
    }

    // Depth first, as the canvas draws: what comes after the markers is drawn over them.
    private void Collect(SceneNode node, float opacity, List<Rect> into)
    {
        if (node == markers)
        {
            _passed = true;
            return;
        }

        opacity *= node.Rect?.Opacity ?? 1;
        if (opacity <= 0)
        {
            return;
        }

        into = node == followers ? _following : into;
        if (_passed && node.Get<Graphic>() is { Enabled: true, Color.A: > 0 }
            && node.Rect?.ScreenBounds is { Width: > 0, Height: > 0 } bounds)
        {
            into.Add(bounds);
        }

        foreach (var child in node.Children)
        {
            if (child is { Active: true, IsDoomed: false } && child.Get<Canvas>() is null)
            {
                Collect(child, opacity, into);
            }
        }
    }
}
