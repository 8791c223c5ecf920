namespace Engine.Spatial;

/// <summary>
/// On a camera's node, a sky that rises out of the fog's colour (or the camera's background) into a colour of its own.
/// </summary>
public sealed class Sky : Component
{
    private const int StarCount = 1500;
    private const int DomeSides = 32;

    private static readonly Lazy<Mesh> StarField = new(BuildStars);

    private readonly Material _air = Backdrop(order: int.MinValue);
    private readonly Material _stars = Backdrop(order: int.MinValue + 1);
    private (float From, float To, Mesh Mesh)? _dome;

    public Color Color { get; set; } = Color.FromRgb(0x8fd0f2);

    /// <summary>The elevation, in degrees, at which its colour begins to show.</summary>
    public float From { get; set; }

    /// <summary>The elevation, in degrees, from which its colour is full.</summary>
    public float To { get; set; } = 20;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; set; }

    internal void Draw(DrawList list)
    {
        if (_dome is not { } dome || (dome.From, dome.To) != (From, To))
        {
            _dome = dome = (From, To, BuildDome());
        }

        var around = Matrix4x4.CreateScale(list.Camera.Far / 2) with { Translation = list.Eye };
        list.Add(dome.Mesh, _air, around, Color);
        list.Add(StarField.Value, _stars, around, Color.White with { A = Stars });
    }

    private static Material Backdrop(int order) => new()
    {
        Lit = false,
        Fogged = false,
        Transparent = true,
        Sides = Sides.Both,
        Depth = DepthUse.Ignore,
        Order = order,
    };

    private Mesh BuildDome() => new Lathe(DomeSides)
        .Arc(Vector2.Zero, 1, From, To, 4, height => Color.White with { A = height * (2 - height) })
        .Arc(Vector2.Zero, 1, To, 90, 3)
        .Build();

    private static Mesh BuildStars()
    {
        const float lowest = 0.03f;
        const float smallest = 0.0012f;
        var chance = new Random(StarCount);
        var mesh = new MeshBuilder();
        for (var i = 0; i < StarCount; i++)
        {
            // Most are low down, which is the only part of the sky that a camera above the ground has in view.
            var elevation = MathF.Asin(float.Lerp(lowest, 1, MathF.Pow(chance.NextSingle(), 3)));
            var placement = Matrix4x4.CreateScale(smallest * (1 + 2 * chance.NextSingle()))
                * Matrix4x4.CreateRotationZ(MathF.PI / 4)
                * Matrix4x4.CreateTranslation(Vector3.UnitZ)
                * Matrix4x4.CreateFromYawPitchRoll(chance.NextSingle() * MathF.Tau, -elevation, 0);
            mesh.Add(Shapes.Of(ShapeKind.Quad), placement, Color.White with { A = 0.4f + 0.6f * chance.NextSingle() });
        }

        return mesh.Build();
    }
}
