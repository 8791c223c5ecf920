namespace Engine.Spatial;

/// <summary>Draws a mesh in a material.</summary>
public class MeshRenderer : Renderer, IMaterialUser
{
    public Mesh? Mesh { get; set; }

    /// <summary>At first a plain lit white one of its own.</summary>
    public Material Material { get; set; } = new();

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not null)
        {
            list.Add(Mesh, Material, Node.WorldMatrix, Color);
        }
    }
}
