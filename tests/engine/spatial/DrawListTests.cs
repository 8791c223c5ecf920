/*
 * Checks what a camera draws, in which order and with which meshes. Most tests write a small scene
 * as markup, show it through the TestHost and read the Items of a new DrawList for that camera. A
 * DrawList is built again after time has passed, as the particle test does. The first theory skips
 * the scene and tests the triangles of the basic shapes directly.
 */
namespace Tests.EngineLayer;

public sealed class DrawListTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Taken from the enum, so a new kind of shape is tested without touching this class.
    /// </summary>
    public static TheoryData<ShapeKind> Kinds => [.. Enum.GetValues<ShapeKind>()];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AShapesTrianglesFaceTheWayOfTheirNormalsAlsoWhenMirrored(ShapeKind kind)
    {
        var builder = new MeshBuilder();
        builder.Add(Shapes.Of(kind), Matrix4x4.Identity, Color.White);
        // A negative scale on one axis turns triangles inside out unless the order of their
        // corners is swapped.
        builder.Add(Shapes.Of(kind), Matrix4x4.CreateScale(-1, 3, 1), Color.White);
        var mesh = builder.Build();
        var vertices = mesh.Vertices.ToArray();

        Assert.All(mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3), corners =>
        {
            var facing = MeshBuilder.FaceNormal(corners[0].Position, corners[1].Position, corners[2].Position);
            Assert.True(Vector3.Dot(facing, corners[0].Normal) > 0);
            // Shapes lie around the origin, so a face that looks outwards has a positive product
            // with its corner. The panorama is seen from within and counts reversed, and the torus
            // is exempt because the inner side of its ring faces the middle. The small margin
            // allows for faces in a plane through the origin.
            var outwards = Vector3.Dot(facing, corners[0].Position) * (kind == ShapeKind.Panorama ? -1 : 1);
            Assert.True(kind == ShapeKind.Torus || outwards > -1e-4f);
        });
    }

    [Theory]
    [InlineData("""position="0 0 10" """, true)]
    [InlineData("""position="0 0 -10" """, false)]
    [InlineData("""position="10 0 10" """, false)]
    [InlineData("""position="10 0 10" scale="1 1 20" rotation="0 90 0" """, true)]
    [InlineData("""position="0 0 51" """, false)]
    [InlineData("""position="0 0 51" scale="4" """, true)]
    [InlineData("""position="0 0 51" material="materials/distant" """, true)]
    [InlineData("""position="0 0 10" scale="0" """, false)]
    [InlineData("""position="0 0 10" layer="3" """, false)]
    public void OnlyWhatCanBeSeenIsDrawn(string attributes, bool drawn) =>
        Assert.Equal(drawn, ItemsOf($"""<Camera Fog.endDistance="50"><Shape {attributes}/></Camera>""").Count == 1);

    [Fact]
    public void SolidThingsAreDrawnFirstAndSeeThroughOnesFromFarToNear()
    {
        var items = ItemsOf("""
            <Camera>
              <Shape position="0 0 5" color="#ffffff80"/>
              <Shape position="0 0 9" material="materials/decal"/>
              <Shape position="0 0 7"/>
              <Shape position="0 0 8" color="#ffffff80"><Material order="-1"/></Shape>
              <Shape position="0 0 6"><Material order="1"/></Shape>
              <Shape position="0 0 4" color="#ffffff80"><Material order="1"/></Shape>
            </Camera>
            """);

        // Distances identify the shapes. The negative order puts the see-through shape at 8 before
        // the solid ones, while order 1 does not push the solid shape at 6 behind the see-through
        // ones. The decal at 9 is sorted among the latter.
        Assert.Equal([8, 7, 6, 9, 5, 4], items.Select(item => item.Distance));
    }

    [Fact]
    public void ACompoundDrawsItsShapesAsOneMeshInTheirPlacesAndColours()
    {
        var item = Assert.Single(ItemsOf("""
            <Camera>
              <Compound position="0 0 20">
                <Shape color="#ff0000"/>
                <Node position="0 2 0" scale="2"><Shape position="0 1 0"/></Node>
                <Shape position="9 0 0" active="false"/>
              </Compound>
            </Camera>
            """));

        // Bounds are relative to the compound, so its z of 20 is absent. The nested shape sits at
        // 2 + 2 * 1 = 4 with a half size of 1, giving the top of 5. The inactive shape at x = 9
        // would have widened them.
        Assert.Equal(new Bounds(new Vector3(-1, -0.5f, -1), new Vector3(1, 5, 1)), item.Mesh.Bounds);
        Assert.Equal(new Color32(255, 0, 0), item.Mesh.Vertices[0].Color);
    }

    [Fact]
    public void ABurstOfParticlesFliesApartAndVanishes()
    {
        var camera = _host.Show("""<Camera><Particles position="0 0 20" burst="10" speed="4"/></Camera>""");

        _host.Wait(0.4);
        var items = new DrawList(camera.Require<Camera>()).Items;
        // At speed 4 a particle covers about 1.6 in this time, well over the 0.5 asked for; 0.7
        // seconds later all ten are gone.
        Assert.Equal(10, items.Count(item => Vector3.Distance(item.Placement.Translation, new(0, 0, 20)) > 0.5f));

        _host.Wait(0.7);
        Assert.Empty(new DrawList(camera.Require<Camera>()).Items);
    }

    private IReadOnlyList<DrawItem> ItemsOf(string camera) => new DrawList(_host.Show(camera).Require<Camera>()).Items;
}
