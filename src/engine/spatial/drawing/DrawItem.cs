namespace Engine.Spatial;

/// <summary>One mesh to draw.</summary>
/// <param name="Color">The material's colour with the renderer's tint.</param>
/// <param name="Distance">How far ahead of the camera its middle is.</param>
/// <param name="InFront">Whether it belongs to the things that the others never hide.</param>
public readonly record struct DrawItem(
    Mesh Mesh, Material Material, Matrix4x4 Placement, Color Color, float Distance, bool InFront)
{
    public bool IsSeeThrough => Material.Transparent || Color.A < 1;
}
