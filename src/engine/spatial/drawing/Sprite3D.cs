namespace Engine.Spatial;

/// <summary>A flat unlit picture in the 3D world: nearer things hide it, and it hides what lies behind it.</summary>
public sealed class Sprite3D : Renderer
{
    private readonly Material _material =
        new() { Lit = false, Transparent = true, Sides = Sides.Both, Depth = DepthUse.Cutout };

    public Texture? Texture
    {
        get => _material.Texture;
        set => _material.Texture = value;
    }

    public bool Fogged
    {
        get => _material.Fogged;
        set => _material.Fogged = value;
    }

    /// <summary>Its height in its node's units; the width follows from the picture.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The point of the picture that lies on the node, from (0, 0) lower-left to (1, 1) upper-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FacesCamera { get; set; } = true;

    protected internal override void Draw(DrawList list)
    {
        if (Texture is not { Height: > 0 } texture)
        {
            return;
        }

        var picture = Matrix4x4.CreateTranslation(0.5f - Pivot.X, 0.5f - Pivot.Y, 0)
            * Matrix4x4.CreateScale(Height * texture.Width / texture.Height, Height, 1);
        var placement = FacesCamera ? list.FacingCamera(Node.Position, Node.WorldScale) : Node.WorldMatrix;
        list.Add(Shapes.Of(ShapeKind.Quad), _material, picture * placement, Color);
    }
}
