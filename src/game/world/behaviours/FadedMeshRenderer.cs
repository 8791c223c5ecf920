namespace Game.World;

/// <summary>Fades or hides all the meshes of a model together.</summary>
public sealed class FadedMeshRenderer
{
    private readonly MeshRenderer[] submeshes;
    private bool enabled = true;

    public FadedMeshRenderer(AccessibleGO model)
    {
        // Shapes that were merged into a compound are switched off for good.
        submeshes = [.. model.FindComponents<MeshRenderer>().Where(mesh => mesh is not Shape { Enabled: false })];
        if (submeshes.Length == 0)
        {
            Log.Error($"'{model.name}' has no mesh to fade.");
        }
    }

    public void SetAlpha(float alpha) => Array.ForEach(submeshes, mesh => mesh.Color = mesh.Color with { A = alpha });

    public void SetRendererEnabled(bool active)
    {
        enabled = active;
        Array.ForEach(submeshes, mesh => mesh.Enabled = active);
    }

    public bool IsRendererEnabled() => enabled;
}
