/*
 * Checks how text is laid out, measured, parsed and drawn. Label puts a Text in a box of a given
 * size on the shared canvas and returns it, so a test can change it and look again. Where the
 * pixels matter, InkOf captures the screen and finds the rectangle that the drawing covers. The
 * rest rely on measured sizes, parsed spans or bytes allocated.
 */
using System.Text;
using SkiaSharp;

namespace Tests.EngineLayer;

public sealed class TextTests : IDisposable
{
    private const string Story = "Su torre marca las horas de la villa desde 1712. Sube al mirador para ver el río.";

    private readonly TestHost _host = new();
    private readonly SceneNode _canvas = new SceneNode("canvas").Add<Canvas>().Node;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The story fits when wrapped in a tall box, and is cut off by a low box, by a limit of two
    /// lines, or by having to stay on one line. A limit of 0 sets none. A word wider than its box
    /// is broken without counting as cut off, and so are blank lines at the end that do not fit.
    /// </summary>
    [Theory]
    [InlineData(Story, 300, 400, true, 0, false)]
    [InlineData(Story, 300, 80, true, 0, true)]
    [InlineData(Story, 300, 400, true, 2, true)]
    [InlineData(Story, 300, 400, false, 0, true)]
    [InlineData("Esternocleidomastoideo", 120, 400, true, 0, false)]
    [InlineData("Una\nDos\n\n", 300, 75, true, 0, false)]
    [InlineData("Ágil", 300, 36, true, 0, false)]
    public void TextStaysInItsBoxAndSaysWhenItIsCutOff(
        string content, int width, int height, bool wrap, int maxLines, bool cutOff)
    {
        var text = Label(new Text { Content = content, Wrap = wrap, MaxLines = maxLines }, width, height);

        var ink = InkOf(text);

        Assert.Equal(cutOff, text.IsCutOff);
        Assert.False(ink.IsEmpty);
        // The label is expected in the middle of the screen, so the box is worked out from there.
        // One pixel more on each side allows for smoothed edges.
        var box = SKRect.Create((Screen.Width - width) / 2f, (Screen.Height - height) / 2f, width, height);
        Assert.True(SKRect.Inflate(box, 1, 1).Contains(ink), $"Drawn over {ink}");
    }

    [Fact]
    public void TextShrinksToItsLeastSizeBeforeItIsCutOff()
    {
        var text = Label(new Text { Content = "¡Trofeo conseguido!", Size = 40, MinSize = 24 }, 300, 50);
        Assert.False(text.IsCutOff);

        // Half the width is too little for these words even at the least size of 24.
        text.Rect.Width = 150;

        Assert.True(text.IsCutOff);
    }

    [Fact]
    public void AFittedLabelFollowsItsContent()
    {
        var text = Label(new Text { Content = "Hola" }, 300, 0);
        text.Rect.HeightSizing = Sizing.Fit;
        var oneLine = text.Rect.Height;

        text.Content = Story;

        // The story should take four or five lines; the range leaves a tenth of a line for
        // rounding.
        Assert.InRange(text.Rect.Height / oneLine, 3.9, 5.1);
        Assert.False(text.IsCutOff);
    }

    [Fact]
    public void TagsAreOnlyReadInRichTextAndNeverInEscapedWords()
    {
        const string Words = "<b>Ana</b> &lt; <size=90>";
        var plain = Label(new Text { Content = Words }, 600, 100).MeasureWidth();

        // Read as rich text only "Ana <" is left to see, which must be less than half as wide as
        // the markup written out.
        Assert.True(Label(new Text { Content = Words, Rich = true }, 600, 100).MeasureWidth() < plain / 2);
        // Escaping has to keep the entity as well: "&lt;" must show as four characters and not as
        // "<".
        Assert.Equal(plain, Label(new Text { Content = RichText.Escape(Words), Rich = true }, 600, 100).MeasureWidth());
    }

    [Fact]
    public void RichTagsNestAndUnknownOnesShowAsWritten()
    {
        var style = new TextStyle(20);

        // Tags may close out of order: the colour ends while bold goes on. The size is 150% of 20,
        // so 30, and lasts to the end as nothing closes it. An end tag with no start vanishes,
        // while the unknown x tag becomes text.
        var spans = RichText.Parse("<color=#ff0000>a<b>b</color><size=150%>c</b></i><x><sprite name=\"QUIZ\"/>", style);

        var red = new Color(1, 0, 0);
        Assert.Equal(
            [
                new TextSpan("a", style with { Color = red }),
                new TextSpan("b", style with { Color = red, Weight = FontWeight.Bold }),
                new TextSpan("c", style with { Size = 30, Weight = FontWeight.Bold }),
                new TextSpan("<x>", style with { Size = 30 }),
                TextSpan.OfSprite("QUIZ", style with { Size = 30 }),
            ],
            spans);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnWordsOnly()
    {
        const string Content = "Visita\n<link=\"https://a.test/b\">la web</link>";
        var text = Label(new Text { Content = Content, Rich = true }, 400, 72);
        var corner = text.Rect.ScreenBounds.Min;

        // Heights count from the bottom: in a box 72 high with two lines, 18 is the middle of the
        // lower line, which holds the link, and 54 that of the upper. At 300 across, the point is
        // past the last word.
        Assert.Equal("https://a.test/b", text.LinkAt(corner + new Vector2(30, 18)));
        Assert.Null(text.LinkAt(corner + new Vector2(30, 54)));
        Assert.Null(text.LinkAt(corner + new Vector2(300, 18)));
    }

    [Fact]
    public void ASpriteTagShowsItsCellOfTheSheet()
    {
        const string Sheet = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
              <view id="BLANK" viewBox="0 0 10 10"/><view id="FULL" viewBox="10 0 10 10"/>
              <rect x="10" width="10" height="10" fill="red"/>
            </svg>
            """;
        var files = new Dictionary<string, byte[]> { ["sheet.svg"] = Encoding.UTF8.GetBytes(Sheet) };
        var text = Label(new Text { Content = "<sprite name=\"FULL\"/>", Rich = true, Size = 40 }, 100, 100);
        text.SpriteSheet = new AssetStore(new MemorySource(files)).Load<Sprite>("sheet");

        // Only the right-hand cell has any paint, so the ink shows both that the named cell was
        // chosen and that it fills a square of 50 at a text size of 40.
        Assert.Equal(new SKSize(50, 50), InkOf(text).Size);
    }

    [Fact]
    public void DrawingASteadyLabelAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        using var renderer = new FrameRenderer();
        var text = Label(new Text { Content = Story }, 300, 400);
        // Measured with the label showing and then without it; equal figures mean that the text
        // adds nothing to what the renderer itself allocates.
        var withText = BytesForAFrame();

        text.Enabled = false;

        Assert.Equal(BytesForAFrame(), withText);

        // Takes the least of three frames, so that one-time work in the first, such as filling
        // caches, does not count. The enumeration's own allocations fall outside the two readings.
        long BytesForAFrame() => Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(surface.Canvas, SKRect.Create(90, 160));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }

    /// <summary>
    /// Whatever differs from the first pixel, in the top left corner, counts as ink, so that corner
    /// must be bare. An index becomes a column and a row: on a screen 100 wide, 205 is column 5 of
    /// row 2. The result joins all such pixels, and is an empty rectangle if there are none, where
    /// Aggregate alone would throw.
    /// </summary>
    private static SKRect InkOf(Text text)
    {
        using var bitmap = SKBitmap.FromImage(ScreenCapture.Take(text.Node.Root.Require<Canvas>()).Image);
        var pixels = bitmap.Pixels;
        return Enumerable.Range(0, pixels.Length)
            .Where(i => pixels[i] != pixels[0])
            .Select(i => SKRect.Create(i % Screen.Width, i / Screen.Width, 1, 1))
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);
    }

    private Text Label(Text text, float width, float height)
    {
        // The size is set after the text is added to a node, as its Rect belongs to that node.
        new SceneNode("label", _canvas).Add(text).Rect.Size = new Vector2(width, height);
        return text;
    }
}
