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
        var isInside = (traits & (TapTraits.HasMask | TapTraits.MayCatch)) != 0
            && node.Rect?.Area.Contains(point) == true;
        if (!isInside && traits.HasFlag(TapTraits.HasMask) && node.Get<Mask>() is { Enabled: true })
        {
            return;
        }

        if (traits.HasFlag(TapTraits.HasGroup) && node.Get<UIGroup>() is { } group)
        {
            blocksTaps = group.BlocksTaps && (blocksTaps || group.IgnoresParents);
        }

        // A label, a shadow or a decoration that lets taps through is not walked at all, nor is what lies in a group
        // that lets them through.
        var within = blocksTaps ? TapTraits.MayCatchWithin : TapTraits.MayCatchWithin | TapTraits.IgnoresParentsWithin;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, IsDoomed: false, IsCanvas: false } child
                && (TraitsOf(child) & within) == within)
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

    /// <summary>The node's traits, learnt for it and for the active nodes below it if they are not known.</summary>
    private static TapTraits TraitsOf(SceneNode node)
    {
        if (node.TapTraits != TapTraits.None)
        {
            return node.TapTraits;
        }

        const TapTraits catches = TapTraits.MayCatch | TapTraits.MayCatchWithin;
        var traits = TapTraits.Known;
        foreach (var component in node.Components)
        {
            traits |= component switch
            {
                MoveInOut => TapTraits.HasMoveInOut,
                Mask => TapTraits.HasMask,
                UIGroup { IgnoresParents: true } => TapTraits.HasGroup | TapTraits.IgnoresParentsWithin,
                UIGroup => TapTraits.HasGroup,
                Graphic { MayCatchTaps: true } or Button or ScrollView or Slider => catches,
                _ => TapTraits.None,
            };
        }

        // An inactive child is learnt once it is switched on, which has this node learn anew.
        foreach (var child in node.Children)
        {
            if (child is { Active: true, IsCanvas: false })
            {
                traits |= TraitsOf(child) & (TapTraits.MayCatchWithin | TapTraits.IgnoresParentsWithin);
            }
        }

        return node.TapTraits = traits;
    }
}
