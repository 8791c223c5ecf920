/*
 * Checks where the layout puts elements, and that drawing and hit testing agree with it. A test
 * shows a small piece of markup through the host, changes it in some cases, and reads bounds,
 * pixels or hits at once, without stepping the clock. The expected numbers come from a screen of
 * 720 by 1280 with its origin in the lower left corner, so y grows upwards. xUnit makes a new
 * instance, and with it a new host, for each test.
 */
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APivotMovesItsElementAndWhatIsInItAlsoInAGroup()
    {
        var row = _host.Show("""
            <Row width="300" height="100" x="0" y="0"><Box name="cell" width="100"/><Box width="100"/></Row>
            """);
        var loose = _host.Show("""<Box width="100" height="100" x="0" y="0"><Box name="dot" square="10"/></Box>""");
        var (cell, dot) = (row.Find("cell")!.Rect!, loose.Find("dot")!.Rect!);
        Assert.Equal(new Rect(210, 590, 100, 100), cell.ScreenBounds);

        (cell.Pivot, loose.Rect!.Pivot) = (Vector2.Zero, Vector2.Zero);

        // The row decides where its cell goes, so the new pivot leaves the bounds as they were.
        Assert.Equal(new Rect(210, 590, 100, 100), cell.ScreenBounds);
        // The loose box now starts at the middle of the screen, (360, 640), and the dot stays
        // centred in it: 360 + (100 - 10) / 2 = 405.
        Assert.Equal(new Rect(405, 685, 10, 10), dot.ScreenBounds);
        Assert.Equal(new Rect(360, 640, 100, 100), loose.Rect.ScreenBounds);
    }

    /// <summary>
    /// An inset reads top, right, bottom, left: '10 20 30 40' gives x 40, y 30 and a size of 720 -
    /// 60 by 1280 - 40. Without edges, x and y count from the middle: 360 + 10 - 200 / 2 = 270.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 720, 1280)]
    [InlineData("inset='10 20 30 40'", 40, 30, 660, 1240)]
    [InlineData("top='40' height='100' left='24' right='24'", 24, 1140, 672, 100)]
    [InlineData("right='8' bottom='8' square='88' pivot='0.5'", 624, 8, 88, 88)]
    [InlineData("width='200' height='100' x='10' y='-40'", 270, 550, 200, 100)]
    public void EdgesAndSizesPlaceAnElement(string attributes, float x, float y, float width, float height) =>
        Assert.Equal(new Rect(x, y, width, height), _host.Show($"<Box {attributes}/>").Rect!.ScreenBounds);

    [Fact]
    public void AColumnFitsItsContentAtOnceAlsoWhileInactive()
    {
        var card = _host.Show("""
            <Column width="300" height="fit" padding="10" gap="5" active="false">
              <Text name="text" size="28" content="Una"/>
              <Box name="first" height="50"/>
              <Box name="second" height="70"/>
            </Column>
            """);
        var text = card.Find("text")!;
        var line = text.Rect!.Height;
        // Padding 2 * 10, gaps 2 * 5 and boxes 50 + 70 make 150, and the text adds its line.
        Assert.Equal(150 + line, card.Rect!.Height, 0.01);

        text.Require<Text>().Content = "Una frase que no cabe en una línea";
        card.Find("first")!.Destroy();

        Assert.Equal(2 * line, text.Rect.Height, 1.0);
        // One box and one gap fewer: 20 + 5 + 70 = 95. No frame has run since the change, so the
        // heights must be current without one.
        Assert.Equal(95 + text.Rect.Height, card.Rect.Height, 0.01);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndAGridWraps()
    {
        var row = _host.Show("""<Row gap="10"><Box width="100"/><Box width="fill"/><Box width="fill"/></Row>""");
        var grid = _host.Show("""<Grid top="0" columns="2" gap="20" cell="0 50"><Box/><Box/><Box/></Grid>""");

        // The row takes 100 and two gaps of 10 from 720 and splits the other 600 in two. The
        // grid's cells are (720 - 20) / 2 = 350 wide, and the third starts a second line at 1280 -
        // 50 - 20 - 50 = 1160.
        Assert.Equal([0, 110, 420], row.Children.Select(child => child.Rect!.ScreenBounds.X));
        Assert.Equal(new Rect(0, 1160, 350, 50), grid.Children[2].Rect!.ScreenBounds);
        Assert.Equal(120, grid.Rect!.Height);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("rotation='0 180 0'", true)]
    [InlineData("position='0 0 1000' scale='1 1 0'", true)]
    [InlineData("scale='0'", false)]
    [InlineData("active='false'", false)]
    public void WhatIsDrawnIsWhatIsHit(string attributes, bool isThere)
    {
        var box = _host.Show($"<Panel square='200' {attributes}><Box top='0' height='100'/></Panel>").Children[0];
        var upperHalf = new Vector2(360, 690);

        Assert.Equal(isThere, ScreenCapture.Take().GetPixel(360, 690) == Color.White);
        Assert.Equal(isThere, Raycaster.CastAll(upperHalf).Any(hit => hit.Node == box));
        // The box fills the panel's upper half, y 640 to 740. At 590 there is just the panel,
        // which catches no taps itself.
        Assert.Empty(Raycaster.CastAll(upperHalf with { Y = 590 }));
    }

    [Fact]
    public void AnOffscreenCanvasShowsOnlyInItsOwnCapture()
    {
        var card = Template.Parse("<Canvas offscreen='true'><Box/></Canvas>").Instantiate().Require<Canvas>();

        Assert.Equal(Color.Black, ScreenCapture.Take().GetPixel(9, 9));
        Assert.Equal(Color.White, ScreenCapture.Take(card).GetPixel(9, 9));
        Assert.Empty(Raycaster.CastAll(new Vector2(9)));
    }
}
