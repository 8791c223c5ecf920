namespace Engine.Spatial;

/// <summary>
/// Throws out little unlit shapes that spin, shrink and vanish. They live in the node's space, so they move and scale
/// with it.
/// </summary>
public sealed class Particles : Renderer
{
    private const int MostAlive = 2000;
    private const float FastestSpin = 6;
    private const float SlowestShare = 0.5f;

    private readonly Material _material = new() { Lit = false, Sides = Sides.Both };
    private readonly List<Particle> _live = [];

    // The run's own source is left alone, so that adding a sparkle changes no outcome of the game.
    private readonly Random _chance = new((int)FrameTime.Current.Frame);
    private float _due;

    /// <summary>Each particle is this shape, turned to the camera.</summary>
    public ShapeKind Kind { get; set; } = ShapeKind.Star;

    /// <summary>When given, each particle takes a colour between <see cref="Renderer.Color"/> and this one.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>How many are thrown at once whenever it is switched on.</summary>
    public int Burst { get; set; }

    /// <summary>How many more are thrown in a second.</summary>
    public float Rate { get; set; }

    /// <summary>The most seconds that one lasts; like speed and size, each has between half of it and all.</summary>
    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    public float Size { get; set; } = 0.2f;

    /// <summary>How far from the node they start.</summary>
    public float Radius { get; set; }

    /// <summary>How far from straight up they may fly, in degrees.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>How fast they gain speed downwards.</summary>
    public float Gravity { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var (mesh, scale) = (Shapes.Of(Kind), Node.WorldScale.Y);
        foreach (var particle in _live)
        {
            var age = (float)(FrameTime.Current.Elapsed - particle.Born);
            var spent = Math.Min(1, age / particle.Lifetime);
            var position = particle.Start + particle.Velocity * age - Vector3.UnitY * (Gravity * age * age / 2);
            var size = particle.Size * scale * Math.Min(1, spent * 8) * (1 - spent * spent);
            var placement = Matrix4x4.CreateRotationZ(particle.Spin * age)
                * list.FacingCamera(Node.ToWorld(position), new Vector3(size));
            list.Add(mesh, _material, placement, Color.Lerp(Color, OtherColor ?? Color, particle.Hue));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _live.Clear();
        _due = Burst;
    }

    protected override void OnUpdate()
    {
        var now = FrameTime.Current.Elapsed;
        _live.RemoveAll(particle => now >= particle.Born + particle.Lifetime);
        for (_due = Math.Min(_due + Rate * DeltaTime, MostAlive - _live.Count); _due >= 1; _due--)
        {
            var direction = AnyDirection();
            var spin = float.Lerp(-FastestSpin, FastestSpin, _chance.NextSingle());
            _live.Add(new Particle(
                now, Varied(Lifetime), direction * Radius, direction * Varied(Speed), Varied(Size), spin,
                _chance.NextSingle()));
        }
    }

    private float Varied(float most) => most * float.Lerp(SlowestShare, 1, _chance.NextSingle());

    private Vector3 AnyDirection()
    {
        var up = float.Lerp(float.CosPi(Spread / 180), 1, _chance.NextSingle());
        var (sin, cos) = float.SinCosPi(2 * _chance.NextSingle());
        var outwards = MathF.Sqrt(1 - up * up);
        return new Vector3(sin * outwards, up, cos * outwards);
    }

    private readonly record struct Particle(
        double Born, float Lifetime, Vector3 Start, Vector3 Velocity, float Size, float Spin, float Hue);
}
