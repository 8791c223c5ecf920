namespace Game.Map2D;

/// <summary>The player's dot on the map, with an arrow that follows the compass where there is one.</summary>
internal sealed class PlayerMarker
{
    private const int CompassSamples = 8;
    private const float CompassSeconds = 0.1f;

    private readonly AccesibleUI myLocationGraphic = PrefabFactory.Instantiate("map2d/player_position");
    private readonly SlidingAverage compassAvg = new(CompassSamples, Heading);
    private readonly MapOverlayDecorator _overlay;

    public PlayerMarker(MapOverlayDecorator overlay, Coordinate position)
    {
        _overlay = overlay;
        myLocationGraphic.DisableEvents();
        overlay.AddOtherUIElement(
            myLocationGraphic, new MapLocation(position), PrefabFactory.Instantiate("map2d/player_position_tracker"));
        if (Platform.Current.Sensors is { HasCompass: true, CompassEnabled: true })
        {
            myLocationGraphic.Every(CompassSeconds, UpdateOrientation);
        }
        else
        {
            myLocationGraphic.SetActive("arrow", false);
        }
    }

    /// <summary>In degrees counter-clockwise, as an element turns.</summary>
    private static float Heading => -Platform.Current.Sensors.TrueHeading;

    public void MoveTo(Coordinate position) =>
        _overlay.SetOtherUIElementLocation(myLocationGraphic, new MapLocation(position));

    private void UpdateOrientation()
    {
        if (myLocationGraphic.activeInHierarchy)
        {
            // Taken the short way round, or 350 and 10 degrees would average to south.
            var average = compassAvg.GetSmoothedValue();
            compassAvg.pushValue(average + MathF.IEEERemainder(Heading - average, 360));
            myLocationGraphic.SceneNode.LocalEulerAngles = new Vector3(0, 0, compassAvg.GetSmoothedValue());
        }
    }
}
