/*
 * Builds a small scene from XML and checks how taps on the sky and on the floor buttons move the
 * visitor. Begin stores the map configuration and the scene, instantiates them and returns a
 * watched provider, whose kind depends on Config.environment3DType. The tests then tap through the
 * host and read the provider or the recorded Locations.
 */
namespace Tests.GameLayer.World;

public sealed class TouchLocationTests : LocationFixture
{
    private const string MainScene = """
        <Node>
          <Node name="Services">
            <LocationManager name="Location Manager" active="false" useLocationServices="false"/>
            <Node name="IBeacon"/>
            <TouchingLocationListener name="Touch Location Manager"/>
            <Node name="Mixed Location Manager"/>
          </Node>
          <Node name="World3D"><Node name="Avatar"/></Node>
          <Camera name="Main Camera" tag="MainCamera" with="ColliderPicker" position="0 0 -10"/>
          <Node name="colliders"><BoxCollider name="north" position="0 0 50" scale="500 500 1"/></Node>
          <Canvas name="Canvas2D"><Panel name="back"/></Canvas>
          <Canvas name="Canvas2DOverlay"/>
        </Node>
        """;

    [Theory]
    [InlineData("prefab3d", 0, 15)]
    [InlineData("prefab3d", 60, 7.5)]
    [InlineData("gomaps", 0, 15.4)]
    public void ATapOnTheSkyStepsAlongTheLineOfSight(string world, float slope, double metres)
    {
        Config.environment3DType = world;
        var (scene, provider) = Begin(mapConfig: "damaged");
        // Raises the camera until its line to the world origin dips by the slope. At 60 degrees a
        // step of 15 m covers 15 × cos 60° = 7.5 m on the ground.
        scene.MainCamera.SceneNode.Position = new Vector3(0, 10 * MathF.Tan(float.DegreesToRadians(slope)), -10);

        Host.Tap(Screen.Size / 2);
        Host.Wait(0.5);

        var step = provider.Current.convertCoordinateToVector() - Start.convertCoordinateToVector();
        Assert.Equal(0, step.X, tolerance: 0.1);
        Assert.Equal(metres, step.Z, tolerance: 0.3);
        Assert.False(Host.IsShown("up"));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void TheFloorButtonsStopAtTheTopAndBottomFloors()
    {
        // The levels are out of order on purpose: the buttons must go by floor number, not by
        // place in the list.
        Begin(mapConfig: """{ "levels": [ { "_floor": 1 }, { "_floor": -1 }, { "_floor": 0 } ] }""");

        foreach (var button in new[] { "up", "up", "down", "down", "down" })
        {
            Host.Tap(button);
            Host.Wait(0.5);
        }

        // The leading 0 is the starting place. The second "up" and the third "down" have no floor
        // to go to and record nothing.
        Assert.Equal([0, 1, 0, -1], Locations.Select(place => place.altitude));
        Assert.All(Locations, place => Assert.Equal(0, place.DistanceFromPoint(Start)));
    }

    /// <summary>
    /// Set Config.environment3DType before calling this, because it decides which provider is
    /// returned.
    /// </summary>
    private (SceneGO Scene, LocationProvider Provider) Begin(string mapConfig)
    {
        Host.Content.Add("maps/mapConfig.json", mapConfig);
        Host.Content.Add("touch_scene.xml", MainScene);
        var holder = AssetStore.BuiltIn.Load<Template>("touch_scene")!.Instantiate(null);
        // ToList copies the children first, since SetParent takes them out of the collection being
        // walked.
        holder.Children.ToList().ForEach(root => root.SetParent(null));
        var scene = SceneGO.FromCurrentScene();
        var listener = scene.TouchLocationLocationListener.RequireComponent<TouchingLocationListener>();
        listener.InitialCoordinate = Start;
        listener.Initialize(scene);
        if (Config.environment3DType != "gomaps")
        {
            return (scene, Watch(new TouchingLocationProvider(listener)));
        }

        var manager = scene.GpsLocationManager.RequireComponent<LocationManager>();
        scene.GpsLocationManager.SetActive(true);
        manager.InitialCoordinate = Start;
        return (scene, Watch(new GPSLocationProvider(manager)));
    }
}
