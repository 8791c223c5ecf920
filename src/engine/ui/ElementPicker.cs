namespace Engine.UI;

/// <summary>Finds the elements of one tree that lie under a screen point, in the reverse of drawing order.</summary>
internal readonly struct ElementPicker(Raycaster source, Vector2 screenPoint, List<RayHit> hits)
{
    public void Pick(SceneNode node, Matrix3x2 toScreen, bool blocksTaps = true)
    {
        var traits = TraitsOf(node);
        if (!Matrix3x2.Invert(toScreen, out var toLocal)
            || (traits.HasFlag(TapTraits.HasMoveInOut) && node.Get<MoveInOut>() is { HasVanished: true }))
        {
            return;
        }

        // Only a mask or a catcher asks whether the point is inside, and a container need not be laid out to pass it.
        var point = Vector2.Transform(screenPoint, toLocal);
        var isInside = (traits & (TapTraits.HasMask | TapTraits.MayCatch)) != 0 && node.Rect?.Area.Contains(point) == true;
        if (!isInside && traits.HasFlag(TapTraits.HasMask) && node.Get<Mask>() is { Enabled: true })
        {
            return;
        }

        if (traits.HasFlag(TapTraits.HasGroup) && node.Get<UIGroup>() is { } group)
        {
            blocksTaps = group.BlocksTaps && (blocksTaps || group.IgnoresParents);
        }

        // A label, a shadow or a decoration that lets taps through is not walked at all.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, IsDoomed: false, IsCanvas: false } child
                && child.TapTraits.HasFlag(TapTraits.MayCatchWithin))
            {
                Pick(child, LayoutRect.Flatten(child.LocalMatrix) * toScreen, blocksTaps);
            }
        }

        if (isInside && blocksTaps && traits.HasFlag(TapTraits.MayCatch) && node.Components.Any(CatchesTaps))
        {
            hits.Add(new RayHit(node, source, screenPoint, node.ToWorld(new Vector3(point, 0)), point));
        }
    }

    private static bool CatchesTaps(Component component) =>
        component is Graphic { Enabled: true, CatchesTaps: true }
            or ((Button or ScrollView or Slider) and { Enabled: true });

    /// <summary>The node's traits, learnt for it and for everything below it if they are not known.</summary>
    private static TapTraits TraitsOf(SceneNode node)
    {
        if (node.TapTraits != TapTraits.None)
        {
            return node.TapTraits;
        }

        var traits = TapTraits.Known;
        foreach (var component in node.Components)
        {
            traits |= component switch
            {
                MoveInOut => TapTraits.HasMoveInOut,
                Mask => TapTraits.HasMask,
                UIGroup => TapTraits.HasGroup,
                Graphic graphic when graphic.MayCatchTaps => TapTraits.MayCatch | TapTraits.MayCatchWithin,
                Button or ScrollView or Slider => TapTraits.MayCatch | TapTraits.MayCatchWithin,
                _ => TapTraits.None,
            };
        }

        // Every child is learnt, also one that would not be walked, so that what is known of a node is known below.
        foreach (var child in node.Children)
        {
            traits |= TraitsOf(child) & TapTraits.MayCatchWithin;
        }

        return node.TapTraits = traits;
    }
}
