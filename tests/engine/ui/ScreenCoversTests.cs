/*
 * Checks which rectangles ScreenCovers collects from the elements that come after the map, and
 * when it says a pin's head is hidden by them. After picks the starting element, Refresh collects
 * the rectangles and tells whether they differ from the last time, and Rects and Hides work from
 * what Refresh found. That is why the tests call Refresh once before they read anything, and again
 * after a change.
 */
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class ScreenCoversTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AButtonCountsAsAWholeSoThatWhatPulsesInsideItIsNoChangeButAMoveOfItIs()
    {
        var screen = _host.Show("""
            <Panel>
              <Panel name="map"/>
              <Panel name="button" left="20" bottom="200" square="100" with="Button">
                <Box name="ripple" style="round"/>
                <Box name="ring" style="round" inset="8"/>
              </Panel>
              <Box name="bar" bottom="0" height="100"/>
            </Panel>
            """);
        var covers = ScreenCovers.After(screen.Find("map")!);
        covers.Refresh();
        Assert.Equal([new Rect(20, 200, 100, 100), new Rect(0, 0, 720, 100)], covers.Rects);

        // At 1.36 the ripple is 136 across and reaches beyond the button's 100, yet the button's
        // own rectangle is what counts.
        screen.Find("button/ripple")!.LocalScale = new Vector3(1.36f, 1.36f, 1);
        screen.Find("button/ring")!.Rect!.Opacity = 0.5f;
        Assert.False(covers.Refresh());

        screen.Find("button")!.LocalPosition += new Vector3(0, -50, 0);
        Assert.True(covers.Refresh());
        // The button's bottom edge went from 200 to 150, and the rectangle keeps its place in the
        // list.
        Assert.Equal(new Rect(20, 150, 100, 100), covers.Rects[0]);
    }

    [Fact]
    public void ADrawnElementCountsAsAWholeWithWhatItHolds()
    {
        var screen = _host.Show("""
            <Panel>
              <Panel name="map"/>
              <Box name="card" left="40" bottom="300" width="400" height="160">
                <Box name="dot" left="16" bottom="16" square="40" style="round"/>
              </Box>
            </Panel>
            """);
        var covers = ScreenCovers.After(screen.Find("map")!);
        covers.Refresh();
        Assert.Equal([new Rect(40, 300, 400, 160)], covers.Rects);

        // The dot grows to 60 across, still well inside the card's 400 by 160, so the card's
        // rectangle stands for both.
        screen.Find("card/dot")!.LocalScale = new Vector3(1.5f, 1.5f, 1);

        Assert.False(covers.Refresh());
        Assert.Equal([new Rect(40, 300, 400, 160)], covers.Rects);
    }

    [Fact]
    public void WhatAnElementShowsOutsideItselfCoversOfItsOwnAndItsAnimationIsNoChange()
    {
        var screen = _host.Show("""
            <Panel>
              <Panel name="map"/>
              <Panel name="button" right="0" bottom="0" width="200" height="100" with="Button">
                <Icon name="icon" square="60" icon="Gift"/>
                <Panel name="tooltip" top="-40" width="80" height="60">
                  <Box name="bubble" top="0" height="40"/>
                </Panel>
              </Panel>
              <Box name="card" left="0" bottom="400" width="300" height="100">
                <Box name="badge" right="-20" top="-20" square="40" style="round"/>
              </Box>
            </Panel>
            """);
        var covers = ScreenCovers.After(screen.Find("map")!);
        covers.Refresh();
        // The button starts at 720 - 200 = 520, and its icon lies inside it and adds nothing. The
        // bubble hangs above the button, from 100 to 140, and the badge sticks out of the card's
        // corner, from 280 to 320, so both get a rectangle of their own. The badge's is its full
        // square, with the part that overlaps the card.
        Rect[] shown = [new(520, 0, 200, 100), new(580, 100, 80, 40), new(0, 400, 300, 100), new(280, 480, 40, 40)];
        Assert.Equal(shown, covers.Rects);

        // The tooltip bobs above the button, and the badge pulses.
        screen.Find("button/tooltip")!.Rect!.VisualOffset = new Vector2(0, 10);
        screen.Find("card/badge")!.LocalScale = new Vector3(1.3f, 1.3f, 1);
        Assert.False(covers.Refresh());
        // The rectangles keep their resting place and size while the animation runs, so a moving
        // tooltip causes no new work.
        Assert.Equal(shown, covers.Rects);

        screen.Find("button/tooltip")!.Active = false;
        Assert.True(covers.Refresh());
        // Switching an element off is a real change: its rectangle goes and the others keep their
        // order.
        Assert.Equal([shown[0], shown[2], shown[3]], covers.Rects);
    }

    [Theory]
    [InlineData(20, 40, true)] // under the bar by more than half
    [InlineData(20, 76, true)] // by two fifths
    [InlineData(20, 88, false)] // by a fifth: it grazes the bar's edge
    [InlineData(70, 70, true)] // a quarter under each of two bars side by side
    [InlineData(230, 70, false)] // beside the bars
    [InlineData(300, 1250, true)] // half beyond the top of the screen
    [InlineData(680, 600, true)] // two thirds beyond its right side
    [InlineData(-12, 600, false)] // a fifth beyond its left side
    public void APinsHeadIsHiddenOnceAThirdOfItIsCoveredOrBeyondTheScreensEdges(float x, float y, bool hidden)
    {
        var screen = _host.Show("""
            <Panel>
              <Panel name="map"/>
              <Box left="0" bottom="0" width="100" height="100"/>
              <Box left="100" bottom="0" width="100" height="100"/>
            </Panel>
            """);
        var covers = ScreenCovers.After(screen.Find("map")!);
        covers.Refresh();

        // The head has 60 * 60 = 3600 units of area, and covered parts add up: at (70, 70) each
        // bar takes 30 * 30 = 900, a quarter, and together they take half. At x = 680 the head
        // ends at 740, so 20 of its 60 are past the edge, and that third is already enough.
        Assert.Equal(hidden, covers.Hides(new Rect(x, y, 60, 60)));
    }
}
