/*
 * Checks the components that place children or slide a texture, using a parent of 360 by 400 with
 * four children of 100 by 100. Its pivot is at zero, so the screen bounds of the children can be
 * read as positions from its lower left corner. Each test adds one component to the parent and
 * compares places after layout or after some frames.
 */
namespace Tests.GameLayer.Foundation;

public sealed class LayoutComponentTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly AccesibleUI _parent = new(new SceneNode("parent"));

    public LayoutComponentTests()
    {
        (_parent.LayoutRect.Size, _parent.LayoutRect.Pivot) = (new Vector2(360, 400), Vector2.Zero);
        for (var i = 0; i < 4; i++)
        {
            _parent.CreateChild();
        }
    }

    /// <summary>
    /// Three children with gaps of 10 take 320 of the 360, so the fourth wraps. Centring leaves 20
    /// at the left and, with two rows and a gap of 220 in 400, 90 below. Spreading widens the gaps
    /// to (360 - 300) / 2 = 30. From the bottom, the short row is the upper one and holds the first
    /// child.
    /// </summary>
    public static TheoryData<string, float[], float[]> Flows => new()
    {
        { "left", [0, 110, 220, 0], [300, 300, 300, 180] },
        { "centred", [20, 130, 240, 130], [210, 210, 210, 90] },
        { "spread", [0, 130, 260, 260], [300, 300, 300, 180] },
        { "from the bottom", [0, 0, 110, 220], [120, 0, 0, 0] },
    };

    private List<Rect> Places => _parent.Children().ConvertAll(child => child.LayoutRect.ScreenBounds);

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Flows))]
    public void AFlowWrapsAndAlignsItsRows(string kind, float[] lefts, float[] bottoms)
    {
        var flow = _parent.SceneNode.Add<FlowLayoutDynamicScrollGroup>(kind switch
        {
            "centred" => new() { AlignX = Alignment.Center, AlignY = Alignment.Center },
            "spread" => new() { AlignX = Alignment.End, ExpandHorizontalSpacing = true },
            "from the bottom" => new() { AlignY = Alignment.End },
            _ => new(),
        });
        (flow.SpacingX, flow.SpacingY) = (10, 20);

        Assert.Equal(lefts.Zip(bottoms, (x, y) => new Rect(x, y, 100, 100)), Places);
        // Rows hold three and the last has one child, so two are missing.
        Assert.Equal(2, flow.ElementMissingLastRow);
    }

    [Fact]
    public void AStretchedChildGivesItsWidthBackWhenItsRowFills()
    {
        _parent.SceneNode.Add(new FlowLayoutDynamicScrollGroup { ChildForceExpandWidth = true });
        // Without gaps three children share 360, which gives 120 each, and the fourth has its row
        // to itself.
        Assert.Equal([120, 120, 120, 360], Places.Select(place => place.Width));

        _parent.CreateChild();
        _parent.CreateClippedChild(new Vector2(900, 100));

        // The fifth child halves the fourth one's row to 180 each. The child of 900 is cut to the
        // parent's 360 and takes a third row.
        Assert.Equal([120, 120, 120, 180, 180, 360], Places.Select(place => place.Width));
    }

    [Fact]
    public void ASlidingTextureWrapsRound()
    {
        var image = _parent.SceneNode.Add<TextureImage>();
        _parent.SceneNode.Add(new SlidingTextureScript { angle = 90 });

        _host.Step(75);

        // An angle of 90 sends the slide along Y; what is left after wrapping is a quarter of the
        // texture.
        Assert.Equal(0.25, image.Offset.Y, tolerance: 0.001);
    }

    [Fact]
    public void ACircleSpreadsItsActiveChildrenAndKeepsThemUpright()
    {
        _parent.SceneNode.Add(new CircularLayout { clockwise = true, radiusOffset = 20 });
        var children = _parent.Children();
        _host.Step();
        // The radius is half the width plus the offset, 180 + 20 = 200. Counting clockwise from
        // the right, the second of four stands a quarter turn on, at the bottom.
        Assert.Equal(new Vector2(0, -200), Vector2.Round(children[1].LayoutRect.AnchoredPosition));

        children[0].SetActive(false);
        _parent.SceneNode.LocalEulerAngles = new Vector3(0, 0, 30);
        _host.Step();

        // With the first child hidden three remain, 120 degrees apart. children[2] is now the
        // second of them, at 200 times the cosine and sine of -120 degrees.
        Assert.Equal(new Vector2(-100, -173), Vector2.Round(children[2].LayoutRect.AnchoredPosition));
        // The parent is tilted by 30 degrees, which the layout has to undo for each child to point
        // up.
        Assert.Equal(1, children[2].SceneNode.Up.Y, tolerance: 0.001);
    }
}
