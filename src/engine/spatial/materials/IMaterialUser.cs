namespace Engine.Spatial;

/// <summary>Something that is drawn in a material: a mesh, or a picture on a billboard.</summary>
public interface IMaterialUser
{
    Material Material { get; set; }
}
