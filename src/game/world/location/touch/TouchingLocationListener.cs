namespace Game.World;

/// <summary>Publishes the position to which the visitor's taps have walked.</summary>
public sealed class TouchingLocationListener : PollingLocationListener
{
    /// <summary>The zoom of the tile whose centre becomes the world origin.</summary>
    public int zoomLevel = 17;

    private readonly TouchingLocationService service = new();

    /// <summary>The tile that holds the start.</summary>
    public Vector2 demo_CenterWorldTile { get; private set; }

    public void Initialize(SceneGO sceneGO)
    {
        service.Initialize(Ambrivo.model.config.initialPlayerLocation, sceneGO);
        StartChecking();
        Async.Wait(LateStartSeconds).Done(Adjust);
    }

    public override void SetOrigin(Coordinate coords)
    {
        demo_CenterWorldTile = coords.tileCoordinates(zoomLevel);
        base.SetOrigin(coords.tileCenter(zoomLevel));
    }

    protected override void Check()
    {
        var tapped = service.CurrentLocation.toCoordinate();
        SetStatusTo(LocationStatus.OK);
        EnsureOrigin(tapped);
        MoveTo(tapped);
    }
}
