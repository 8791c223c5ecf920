namespace Engine.Spatial;

/// <summary>
/// Merges the shapes below it into one mesh when it wakes, keeping their colours. They are then drawn in one go, in its
/// own material, and no longer move by themselves.
/// </summary>
public sealed class Compound : MeshRenderer
{
    protected override void OnWake()
    {
        // A copy of a live node comes with the merged mesh, and with its shapes already switched off.
        if (Mesh is null)
        {
            var merged = new MeshBuilder();
            MergeChildren(merged, Node, Matrix4x4.Identity);
            Mesh = merged.Build();
        }
    }

    private static void MergeChildren(MeshBuilder merged, SceneNode parent, Matrix4x4 parentPlacement)
    {
        foreach (var child in parent.Children.Where(child => child.Active))
        {
            var placement = child.LocalMatrix * parentPlacement;
            if (child.Get<Shape>() is { Enabled: true, Mesh: { } mesh } shape)
            {
                merged.Add(mesh, placement, shape.Color * shape.Material.Color);
                shape.Enabled = false;
            }

            MergeChildren(merged, child, placement);
        }
    }
}
