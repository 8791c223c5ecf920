/*
 * Checks which elements a hit test finds at the middle of the screen, and in what order. The two
 * theories first cast a ray that must hit nothing, then apply one change from their table, then
 * cast again without a step in between, so an answer remembered from the first cast would fail
 * them. The other tests cover signs that go away, groups that let taps through, and the order of
 * canvases.
 */
namespace Tests.EngineLayer;

public sealed class PickingTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A row holds a name for the failure message, the sign's attributes and the change that brings
    /// it to the middle. The sign is 2 wide, so at x = 3 it spans 2 to 4 and misses the middle. At
    /// x = 1.5 it spans 0.5 to 2.5, and doubled in size it spans -0.5 to 3.5. The child at x = -3
    /// lands on 0 while the sign itself stays aside.
    /// </summary>
    public static TheoryData<string, string, Action<SceneNode>> BillboardChanges => new()
    {
        { "moved", "position='3 0 10'", sign => sign.Position = new Vector3(0, 0, 10) },
        { "moved with its street", "position='3 0 10'", sign => sign.Parent!.Position = new Vector3(-3, 0, 0) },
        { "grown", "position='1.5 0 10'", sign => sign.LocalScale = new Vector3(2) },
        { "nearer than true scale", "position='1.5 0 100'", sign => sign.Require<Billboard>().TrueScaleDepth = 10 },
        { "given a child", "position='3 0 10'", sign => Template.Parse("<Box square='2' x='-3'/>").Instantiate(sign) },
        { "in view again", "position='0 0 10' layer='2'", sign => sign.Layer = 0 },
    };

    [Theory]
    [MemberData(nameof(BillboardChanges))]
    public void ABillboardIsHitWhereItIsNowNotWhereTheLastHitTestFoundIt(
        string change, string attributes, Action<SceneNode> make)
    {
        _host.Show("""<Camera with="BillboardPicker"/>""");
        var street = _host.Show($"""
            <Node><Billboard name="sign" square="2" {attributes}><Box square="2"/></Billboard></Node>
            """);
        var sign = street.Children[0];
        // This cast is more than a check of the start: it gives the picker a result that the
        // change must make out of date.
        Assert.Empty(Raycaster.CastAll(Middle));

        make(sign);

        Assert.True(Raycaster.CastAll(Middle) is [var hit] && hit.Node.IsWithin(sign), change);
    }

    [Fact]
    public void ABillboardThatMovedAwayOrLeftTheViewIsNoLongerHit()
    {
        _host.Show("""<Camera with="BillboardPicker"/>""");
        var signs = _host.Show("""
            <Node>
              <Billboard name="moving" square="2" position="0 0 10"><Box square="2"/></Billboard>
              <Billboard name="hidden" square="2" position="0 0 12"><Box square="2"/></Billboard>
            </Node>
            """);
        // Both signs are hit although one stands behind the other, the nearer one (depth 10)
        // first. The hit node is the box, so the name comes from its parent.
        Assert.Equal(["moving", "hidden"], Raycaster.CastAll(Middle).Select(hit => hit.Node.Parent!.Name));

        signs.Find("moving")!.Position = new Vector3(3, 0, 10);
        signs.Find("hidden")!.Layer = 2;

        Assert.Empty(Raycaster.CastAll(Middle));
    }

    /// <summary>
    /// These rows start with nothing that catches a tap at the middle: plain panels and texts let
    /// it through, and a box in an offscreen canvas is out of reach. Each change gets the panel and
    /// must yield one hit inside it.
    /// </summary>
    public static TheoryData<string, string, Action<SceneNode>> CatcherChanges => new()
    {
        { "told to catch taps", "<Box name='box' catchesTaps='false'/>", panel => Box(panel).CatchesTaps = true },
        { "switched on", "<Box name='box' active='false'/>", panel => panel.Find("box")!.Active = true },
        { "given a button", "<Panel name='box'/>", panel => panel.Find("box")!.Add<Button>() },
        { "given a box", "<Panel name='box'/>", panel => Template.Parse("<Box/>").Instantiate(panel.Find("box")) },
        { "handed a box", "", panel => Template.Parse("<Box/>").Instantiate().SetParent(panel, false) },
        { "pressable", "<Text name='box' content='Hola'/>", panel => panel.Find("box")!.Add<Pressable>() },
        { "no longer a canvas", "<Canvas name='box' offscreen='true'><Box/></Canvas>", panel => Uncanvas(panel) },
    };

    [Theory]
    [MemberData(nameof(CatcherChanges))]
    public void WhatCameToCatchTapsSinceTheLastHitTestIsHit(string change, string inside, Action<SceneNode> make)
    {
        var panel = _host.Show($"""<Panel square="200"><Panel><Text content="Hola"/></Panel>{inside}</Panel>""");
        Assert.Empty(Raycaster.CastAll(Middle));

        make(panel);

        Assert.True(Raycaster.CastAll(Middle) is [var hit] && hit.Node.IsWithin(panel), change);
    }

    [Fact]
    public void InAGroupThatLetsTapsThroughOnlyWhatIsInAGroupThatIgnoresItIsHit()
    {
        var panel = _host.Show("""
            <Panel square="200" with="UIGroup" UIGroup.blocksTaps="false">
              <Panel name="middle"><Panel name="inner"><Box/></Panel></Panel>
            </Panel>
            """);
        var inner = panel.Find("middle/inner")!;
        var group = inner.Add<UIGroup>();
        // A group of its own does not help the inner panel yet, since the outer group still lets
        // the taps through.
        Assert.Empty(Raycaster.CastAll(Middle));

        group.IgnoresParents = true;

        Assert.Equal([inner.Children[0]], Raycaster.CastAll(Middle).Select(hit => hit.Node));
    }

    [Fact]
    public void CanvasesOfOneOrderAreHitTheLastOneFirstAndAboveThoseOfALowerOrder()
    {
        // ToList creates the canvases here, in the order of the names, which decides between the
        // two that share order 100.
        var canvases = new[] { "over", "first", "second" }.Zip([200, 100, 100], (name, order) =>
            Template.Parse($"""<Canvas order="{order}"><Box/></Canvas>""", name).Instantiate()).ToList();

        Assert.Equal([canvases[0], canvases[2], canvases[1]], Raycaster.CastAll(Middle).Select(hit => hit.Node.Root));
    }

    private static Graphic Box(SceneNode panel) => panel.Find("box")!.Require<Graphic>();

    /// <summary>
    /// Takes away the component and keeps its node, so the box inside then belongs to the canvas
    /// around the panel.
    /// </summary>
    private static void Uncanvas(SceneNode panel) => panel.Find("box")!.Remove(panel.Find("box")!.Require<Canvas>());

    /// <summary>
    /// Needs no code: a component that implements IPressHandler is enough to make its element catch
    /// taps.
    /// </summary>
    private sealed class Pressable : Component, IPressHandler;
}
