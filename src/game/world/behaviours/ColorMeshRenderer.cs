namespace Game.World;

/// <summary>Sets or fades the colour of a mesh's material.</summary>
public sealed class ColorMeshRenderer(AccessibleGO mesh)
{
    public void SetColor(Color color) => mesh.RequireComponent<MeshRenderer>().Material.Color = color;

    public void LerpColor(Color initialColor, Color finalColor, float t) =>
        SetColor(Color.Lerp(initialColor, finalColor, Math.Clamp(t, 0, 1)));
}
