namespace Game.World;

/// <summary>The sky and the light of one period of the day.</summary>
public sealed class Atmosphere
{
    public Color Sky { get; set; } = Color.White;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; set; }

    public Color Sun { get; set; } = Color.Black;

    public Color Ambient { get; set; } = Color.White;

    public void ApplyTo(SceneNode camera)
    {
        var (sky, light) = (camera.GetOrAdd<Sky>(), camera.GetOrAdd<Sunlight>());
        (sky.Color, sky.Stars, light.Color, light.Ambient) = (Sky, Stars, Sun, Ambient);
    }
}
