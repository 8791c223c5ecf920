namespace Engine.Spatial;

/// <summary>On a camera's node, fades what is far away into one colour. What lies beyond is not drawn.</summary>
public sealed class Fog : Component
{
    public Color Color { get; set; } = Color.FromRgb(0xe3f1f6);

    /// <summary>Metres ahead of the camera.</summary>
    public float StartDistance { get; set; } = 200;

    /// <summary>Metres ahead of the camera.</summary>
    public float EndDistance { get; set; } = 600;
}
