namespace Tests.Host;

public sealed partial class GameDriver
{
    public Global2DMapDecorator MapScreen => EntryPoint.MapScreen;

    /// <summary>Switches from the 3D world to the 2D map, and waits for its markers.</summary>
    public void OpenMap()
    {
        Tap("HUDBottomButtons/MapButton");
        Wait(1.5);
    }

    /// <summary>The 2D marker of the mission with that id or name.</summary>
    public Point2D Pin(string mission) =>
        EntryPoint.Markers.GetListOf2DPoints().Single(point => point.Id == Mission(mission).id);
}
