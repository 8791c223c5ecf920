/*
 * Puts a period's fog on the main camera, along with its sky and light where an atmosphere is set.
 * The colour is remembered even when there is no main camera to receive it.
 */
namespace Game.World;

/// <summary>Holds the fog of each period of the day, with the sky and light that go with it.</summary>
public sealed class FogConfigurator : Component
{
    public float startDistance = 200;
    public float endDistance = 600;
    public Color fogColor = Color.Grey;
    public Color dayFogColor = Color.Grey;
    public Color sunsetFogColor = Color.Grey;
    public Color nightFogColor = Color.Grey;
    public Atmosphere? day;
    public Atmosphere? sunset;
    public Atmosphere? night;

    public void SetDayTimeFog() => Apply(dayFogColor, day);

    public void SetSunsetTimeFog() => Apply(sunsetFogColor, sunset);

    public void SetNightTimeFog() => Apply(nightFogColor, night);

    /// <summary>
    /// Applies the colour last remembered, so a period set before the start is kept. Passing no
    /// atmosphere leaves the camera's sky and light as they are.
    /// </summary>
    protected override void OnStart() => Apply(fogColor, null);

    private void Apply(Color color, Atmosphere? atmosphere)
    {
        fogColor = color;
        if (Camera.Main?.Node is { } camera)
        {
            var fog = camera.GetOrAdd<Fog>();
            (fog.Color, fog.StartDistance, fog.EndDistance) = (color, startDistance, endDistance);
            atmosphere?.ApplyTo(camera);
        }
    }
}
