namespace Engine.Spatial;

/// <summary>Draws one of the ready-made meshes.</summary>
public sealed class Shape : MeshRenderer
{
    public Shape() => Kind = ShapeKind.Cube;

    public ShapeKind Kind
    {
        get;
        set => Mesh = Shapes.Of(field = value);
    }
}
