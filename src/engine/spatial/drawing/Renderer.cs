namespace Engine.Spatial;

/// <summary>Something that cameras draw at its node.</summary>
public abstract class Renderer : Component
{
    /// <summary>How far from the camera it is still drawn, in metres.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>A tint of its own, over the colour of the material that it may share with others.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => Roster<Renderer>.Join(this);

    protected override void OnDisabled() => Roster<Renderer>.Leave(this);
}
