namespace Tests.GameLayer.World;

/// <summary>The 3D half of the main scene, around an origin in the built-in town.</summary>
public abstract class WorldFixture : ModelFixture
{
    protected WorldFixture()
    {
        Config.scaleConfig = new ScaleConfig(1, 0.75f);
        Coordinate.setWorldOrigin(Origin);
        World = PrefabFactory.InstantiateGO("world/world3d");
        Orbit = PrefabFactory.InstantiateGO("world/main_camera").RequireComponent<TwoXOrbitGesture>();
        (World.name, Orbit.Node.Name) = ("World3D", "Main Camera");
        Orbit.target = new SceneNode("target", World.GOChild("Avatar"));
        Host.Step();
    }

    protected static Coordinate Origin => new(39.47265, -3.540864, 0);

    protected AccessibleGO World { get; }

    protected TwoXOrbitGesture Orbit { get; }

    protected static Coordinate At(float east, float north) => Origin.MovedBy(new Vector3(east, 0, north));

    /// <summary>Coordinates are exact to a few decimetres only.</summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float metres = 0.5f) =>
        Assert.True(Vector3.Distance(expected, actual) <= metres, $"Expected {expected}, but it is at {actual}.");
}
