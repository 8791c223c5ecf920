namespace Engine.UI;

/// <summary>Finds the elements of one tree that lie under a screen point, in the reverse of drawing order.</summary>
internal readonly struct ElementPicker(Raycaster source, Vector2 screenPoint, List<RayHit> hits)
{
    public void Pick(SceneNode node, Matrix3x2 toScreen, bool blocksTaps = true)
    {
        if (!Matrix3x2.Invert(toScreen, out var toLocal) || node.Get<MoveInOut>() is { HasVanished: true })
        {
            return;
        }

        var point = Vector2.Transform(screenPoint, toLocal);
        var isInside = node.Rect?.Area.Contains(point) == true;
        if (!isInside && node.Get<Mask>() is { Enabled: true })
        {
            return;
        }

        if (node.Get<UIGroup>() is { } group)
        {
            blocksTaps = group.BlocksTaps && (blocksTaps || group.IgnoresParents);
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, IsDoomed: false, IsCanvas: false } child)
            {
                Pick(child, LayoutRect.Flatten(child.LocalMatrix) * toScreen, blocksTaps);
            }
        }

        if (isInside && blocksTaps && node.Components.Any(CatchesTaps))
        {
            hits.Add(new RayHit(node, source, screenPoint, node.ToWorld(new Vector3(point, 0)), point));
        }
    }

    private static bool CatchesTaps(Component component) =>
        component is Graphic { Enabled: true, CatchesTaps: true }
            or ((Button or ScrollView or Slider) and { Enabled: true });
}
