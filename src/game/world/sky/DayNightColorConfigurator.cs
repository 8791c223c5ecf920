namespace Game.World;

/// <summary>Holds the colour of the clouds in each period of the day.</summary>
public sealed class DayNightColorConfigurator : Component
{
    public MeshRenderer? renderer;
    public Color color = Color.Grey;
    public Color dayColor = Color.Grey;
    public Color sunsetColor = Color.Grey;
    public Color nightColor = Color.Grey;
    public bool debug;

    public void SetDayTime() => SetColor(color = dayColor);

    public void SetSunsetTime() => SetColor(color = sunsetColor);

    public void SetNightTime() => SetColor(color = nightColor);

    public void SetColor(Color color) => renderer?.Material.Color = color;
}
