/*
 * Loads floor models from a zipped bundle and checks where they stand, which floor shows and when
 * their demo markers answer a tap. Load registers the bundle before it builds the collaborator
 * over World, and Floor then finds an instantiated model by its number. Hall supplies a model
 * whose coordinates come from At, the helper that also moves the origin.
 */
namespace Tests.GameLayer.World;

public sealed class FloorModelTests : WorldFixture
{
    [Fact]
    public void AFloorIsFittedOntoItsCoordinatesAndAgainWhenTheOriginMoves()
    {
        var floors = Load(("worldPrefab_0", Hall()));
        // The markers lie 10 units apart along the model's x axis but 100 metres apart along the
        // world's z, so the fit has to turn the model a quarter and scale it by ten.
        AssertNear(new Vector3(20, 0, 0), Floor(0).GOChild("first").Position);
        AssertNear(new Vector3(20, 0, 100), Floor(0).GOChild("second").Position);
        Assert.False(Floor(0).Child<Shape>("first").Enabled);

        Coordinate.setWorldOrigin(At(20, 100));
        floors.PlaceAgain();

        AssertNear(new Vector3(0, 0, -100), Floor(0).GOChild("first").Position);
        AssertNear(Vector3.Zero, Floor(0).GOChild("second").Position);
    }

    [Fact]
    public void OnlyTheAskedFloorShowsAndBadModelsAreDropped()
    {
        var floors = Load(
            ("worldPrefab_-1", Hall()), ("worldPrefab_1", Hall()), ("level2", Hall()), ("worldPrefab_3", "<Node/>"));
        Host.Step();

        floors.ShowFloor(-1);
        Assert.Equal((true, false), (Floor(-1).activeSelf, Floor(1).activeSelf));
        // Floor 3 held no markers and was dropped, so asking for it hides floor -1 too and leaves
        // neither of the two showing.
        floors.ShowFloor(3);
        Assert.Equal((false, false), (Floor(-1).activeSelf, Floor(1).activeSelf));
        Assert.False(World.HasChild("level2(Clone)") || World.HasChild("worldprefab_3(Clone)"));
        Assert.Contains("Not valid world3d prefab name in folder: level2(Clone)", Host.Log.Warnings);
        Assert.Contains("World3D prefab not found for floor 3", Host.Log.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DemoMarkersStandInOnlyWhileThereAreNoMissions(bool hasMissions)
    {
        var (floors, taps) = (Load(("worldPrefab_0", Hall())), 0);
        floors.ShowFloor(0);
        if (hasMissions)
        {
            AddMission("stand");
        }

        // The mission is added before this call, and its presence alone must keep the tap from
        // reaching the callback.
        floors.InitializeFakeMissions(() => taps++);
        Floor(0).GOChild("fake_missions/spot").Children.ToList().ForEach(Host.Tap);

        Assert.Equal(hasMissions ? 0 : 1, taps);
        Assert.False(Floor(0).Child<Shape>("fake_missions/spot").Enabled);
    }

    /// <summary>A model that runs ten units east, of a place that runs a hundred metres north.</summary>
    private static string Hall() => FormattableString.Invariant($"""
        <Node>
          <Shape name="first" position="3 0 3" with="CoordinateMarker">
            <Coordinate latitude="{At(20, 0).latitude}" longitude="{At(20, 0).longitude}"/>
          </Shape>
          <CoordinateMarker name="second" position="13 0 3">
            <Coordinate latitude="{At(20, 100).latitude}" longitude="{At(20, 100).longitude}"/>
          </CoordinateMarker>
          <Node name="fake_missions" active="false"><Shape name="spot" position="4 0 5" scale="0.1"/></Node>
        </Node>
        """);

    private WorldPrefabsCollaborator Load(params (string Name, string Xml)[] models)
    {
        var bundle = TestZip.Zip(models.Select(model => ($"world3d/{model.Name}.xml", model.Xml)));
        AssetBundlePrefabFactory.AddBundle(AssetBundle.FromZip(bundle));
        return new WorldPrefabsCollaborator(World);
    }

    /// <summary>
    /// Lookup takes lower case and the clone suffix, unlike the names given to Load; the invariant
    /// format keeps the sign of floor -1 the same in any culture.
    /// </summary>
    private AccessibleGO Floor(int number) => World.Child(FormattableString.Invariant($"worldprefab_{number}(Clone)"));
}
