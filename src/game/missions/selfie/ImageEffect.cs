namespace Game.Missions;

/// <summary>A stored colour treatment for the camera's picture.</summary>
public sealed class ImageEffect
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, shades of grey, to 1, the true colours; more makes them vivid.</summary>
    public float Saturation { get; set; } = 1;

    public void ApplyTo(Picture picture) => (picture.Color, picture.Saturation) = (Tint, Saturation);
}
