namespace Engine.UI;

/// <summary>
/// The rectangles on the screen of everything drawn over a layer, each visible element by its own: buttons, bars,
/// cards, banners and what opens over them. What moves with the layer is told apart, since it moves all the time.
/// </summary>
/// <remarks>
/// An element counts as a whole, by its own rectangle, with all that it holds: what animates inside it, such as a
/// button's pulse, neither moves it nor counts as a change. What it shows outside its rectangle, such as a tooltip over
/// a button, counts as a cover of its own, by the place that the layout gives it, so that its animation is no change
/// either.
/// </remarks>
public sealed class ScreenCovers
{
    /// <summary>The room by which a part may pass its element's edge and still lie inside it.</summary>
    private const float EdgeRoom = 0.5f;

    private readonly SceneNode? _layer;
    private readonly Camera? _camera;
    private readonly SceneNode? _followers;
    private readonly List<Rect> _rects = [];
    private List<Rect> _still = [];
    private List<Rect> _found = [];
    private readonly List<Rect> _following = [];
    private bool _passed;
    private Action<List<Rect>>? _drawnOverElsewhere;

    private ScreenCovers(SceneNode? layer, Camera? camera, SceneNode? followers) =>
        (_layer, _camera, _followers) = (layer, camera, followers);

    /// <summary>What was found at the last look, still and following alike.</summary>
    public IReadOnlyList<Rect> Rects => _rects;

    /// <summary>Whether anything found at the last look lies over a rectangle, such as a line of a label.</summary>
    public bool Cut(Rect rect)
    {
        for (var i = 0; i < _rects.Count; i++)
        {
            if (_rects[i].Overlaps(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a pin's head is out of sight, by the one rule of <see cref="PinHead"/>: beyond the screen's edges,
    /// under what was found at the last look, or behind what stands in front of it.
    /// </summary>
    public bool Hides(Rect head, IReadOnlyList<Rect>? inFront = null) => PinHead.IsHidden(head, _rects, inFront);

    /// <summary>What its canvas draws after a node and all that it holds.</summary>
    /// <param name="followers">A node drawn over the layer whose elements move with it.</param>
    public static ScreenCovers After(SceneNode layer, SceneNode? followers = null) => new(layer, null, followers);

    /// <summary>What the canvases draw after a camera, and so over its world and its billboards.</summary>
    public static ScreenCovers After(Camera camera) => new(null, camera, null);

    /// <summary>
    /// Counts too what is drawn over the layer outside the canvases, such as a balloon in the world: at each look the
    /// source adds its rectangles. Like what follows the layer, they do not count as a change.
    /// </summary>
    public ScreenCovers Including(Action<List<Rect>> drawnOverElsewhere)
    {
        _drawnOverElsewhere = drawnOverElsewhere;
        return this;
    }

    /// <summary>Looks again, and tells whether anything has come, gone or moved since the last look.</summary>
    /// <remarks>What follows the layer does not count as a change, or every move of the layer would.</remarks>
    public bool Refresh()
    {
        // The lists are reused, since a map looks again in every frame.
        _found.Clear();
        _following.Clear();
        _passed = false;
        if (_camera is { } camera)
        {
            // The frame draws the canvases of the camera's order after it, and those of a higher order later still.
            _passed = true;
            foreach (var canvas in Roster<Canvas>.Members)
            {
                if (!canvas.Offscreen && canvas.Order >= camera.Order && canvas.Node is { ActiveInHierarchy: true })
                {
                    Collect(canvas.Node, 1, _found);
                }
            }
        }
        else if (_layer is { } layer)
        {
            var root = layer;
            while (root.Get<Canvas>() is null && root.Parent is { } parent)
            {
                root = parent;
            }

            Collect(root, 1, _found);
        }

        var changed = !_found.SequenceEqual(_still);
        (_still, _found) = (_found, _still);
        _rects.Clear();
        _rects.AddRange(_still);
        _rects.AddRange(_following);
        _drawnOverElsewhere?.Invoke(_rects);
        return changed;
    }

    // Depth first, as the canvas draws: what comes after the layer is drawn over it. The first element on the way down
    // that draws, or a button that holds something drawn, stands for all that it holds.
    private void Collect(SceneNode node, float opacity, List<Rect> into)
    {
        if (node == _layer)
        {
            _passed = true;
            return;
        }

        opacity *= node.Rect?.Opacity ?? 1;
        if (opacity <= 0 || node.IsDoomed)
        {
            return;
        }

        into = node == _followers ? _following : into;
        if (_passed && Draws(node) && node.Rect is { } rect && BoundsOf(rect, out var toScreen) is { } drawn)
        {
            into.Add(drawn);
            CollectOutside(node, drawn, toScreen, opacity, into);
            return;
        }

        var held = into.Count;
        CollectChildren(node, opacity, into);
        if (_passed && into.Count > held && node.Get<Button>() is not null && node.Rect is { } area
            && BoundsOf(area, out var placed) is { } button)
        {
            into.RemoveRange(held, into.Count - held);
            into.Add(button);
            CollectOutside(node, button, placed, opacity, into);
        }
    }

    private static bool Draws(SceneNode node) => node.Get<Graphic>() is { Enabled: true, Color.A: > 0 };

    private static Rect? BoundsOf(LayoutRect rect, out Matrix3x2 toScreen)
    {
        toScreen = rect.ToScreen;
        return rect.Area.Transformed(toScreen) is { Width: > 0, Height: > 0 } bounds ? bounds : null;
    }

    private static bool Inside(Rect part, Rect bounds) =>
        part.X >= bounds.X - EdgeRoom && part.Y >= bounds.Y - EdgeRoom
        && part.Max.X <= bounds.Max.X + EdgeRoom && part.Max.Y <= bounds.Max.Y + EdgeRoom;

    // Each part is placed where the layout puts it, without any shift, turn or scale of its own, which is how an
    // animation moves it. A part that leaves the element stands for all that it holds in turn; nothing shows outside a
    // mask.
    private static void CollectOutside(SceneNode element, Rect bounds, Matrix3x2 atRest, float opacity, List<Rect> into)
    {
        if (element.Get<Mask>() is not null)
        {
            return;
        }

        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is not { Active: true, IsDoomed: false, Rect: { } rect } || opacity * rect.Opacity <= 0
                || child.Get<Canvas>() is not null)
            {
                continue;
            }

            var placed = Matrix3x2.CreateTranslation(child.LocalPosition.AsVector2()) * atRest;
            var part = Draws(child) ? rect.Area.Transformed(placed) : default;
            var leaves = part is { Width: > 0, Height: > 0 } && !Inside(part, bounds);
            if (leaves)
            {
                into.Add(part);
            }

            if (child.Children.Count > 0)
            {
                CollectOutside(child, leaves ? part : bounds, placed, opacity * rect.Opacity, into);
            }
        }
    }

    private void CollectChildren(SceneNode node, float opacity, List<Rect> into)
    {
        foreach (var child in node.Children)
        {
            if (child is { Active: true, IsDoomed: false } && child.Get<Canvas>() is null)
            {
                Collect(child, opacity, into);
            }
        }
    }
}
