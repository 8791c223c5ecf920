namespace Game.World;

/// <summary>
/// Walks the visitor away from the camera at each tap on the sky, and between floors with two buttons.
/// </summary>
public sealed class TouchingLocationService
{
    private const int metersPerClick = 15;

    private int minFloor;
    private int maxFloor;

    public Location CurrentLocation { get; private set; } = new();

    public void Initialize(Location initialLocation, SceneGO sceneGO)
    {
        CurrentLocation = initialLocation;
        var floors = (ResourceMapConfig.LoadStored()?.levels ?? []).Select(level => level.floor).DefaultIfEmpty();
        (minFloor, maxFloor) = (floors.Min(), floors.Max());
        if (minFloor != maxFloor)
        {
            var buttons = PrefabFactory.Instantiate("floorgui", sceneGO.Canvas2D.Child("back"));
            buttons.Child("up").AddOnClickOrTap(() => GoToFloor(Math.Min(maxFloor, CurrentLocation.alt + 1)));
            buttons.Child("down").AddOnClickOrTap(() => GoToFloor(Math.Max(minFloor, CurrentLocation.alt - 1)));
        }

        foreach (var sky in sceneGO.SkyColliders.Children())
        {
            sky.AddOnClickOrTap(() => Step(sceneGO), defaultSound: false);
        }
    }

    private void GoToFloor(float floor) =>
        CurrentLocation = new Location(CurrentLocation.lat, CurrentLocation.lon, floor);

    private void Step(SceneGO sceneGO)
    {
        // The line of sight keeps its slope, so the further the camera looks down, the shorter the step.
        var sight = sceneGO.Avatar.SceneNode.Position - sceneGO.MainCamera.SceneNode.Position;
        var target = CurrentLocation.toCoordinate().MovedBy(Vector3.Normalize(sight) * metersPerClick);
        CurrentLocation = new Location(target.latitude, target.longitude, CurrentLocation.alt);
        if (Ambrivo.model.config.environment3DType == nameof(Environments3D.gomaps))
        {
            sceneGO.GpsLocationManager.RequireComponent<LocationManager>()
                .SetLocation(new StreetMapCoordinates(target.latitude, target.longitude, 0));
        }
    }
}
