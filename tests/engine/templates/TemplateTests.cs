/*
 * Checks how XML templates become trees of nodes, from files added to the test host, markup given
 * directly, the built-in store or a zipped bundle. Most tests show a template on the host's canvas
 * and examine the nodes and components that result, or the error. Counter, at the end, is a
 * component for markup to bind to. The constructor registers this assembly's types before any test
 * runs, so that Counter works as a tag.
 */
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class TemplateTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// A new instance is made for each test, so Register runs repeatedly for the same assembly and
    /// must bear that.
    /// </summary>
    public TemplateTests() => TemplateTypes.Register(typeof(TemplateTests).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StylesIncludesAndOverridesFoldIntoOneTreeInTheCurrentColours()
    {
        _host.Content.Add("offers/offer.v2.xml", """
            <Include from="kit/primary_button" height="120">
              <Set name="Text" content="Vale" size="24"/>
              <Icon name="extra" icon="Star"/>
            </Include>
            """);
        // Set before the template is shown, as the button is expected to take the colour in force
        // at that moment.
        Palette.Set("primary", Color.Black);

        var button = _host.Show("offers/offer.v2");

        Assert.Equal("offer.v2(Clone)", button.Name);
        // Set changes the Text that the included template already has, while Icon adds a child
        // after it.
        Assert.Equal(["Text", "extra"], button.Children.Select(child => child.Name));
        Assert.Equal((120, Color.Black), (button.Rect!.Height, button.Require<Box>().Color));
        // The weight is not set in the markup above, so it must survive from the included
        // template.
        Assert.True(button.GetBelow<Text>() is { Content: "Vale", Size: 24, Weight: FontWeight.ExtraBold });
    }

    [Fact]
    public void ACopyOfALiveTreeRefersToItsOwnNodes()
    {
        var original = _host.Show("""<Counter label="label"><Text name="label" top="8" height="40"/></Counter>""");
        // Counting before the copy gives the two trees different numbers later: the copy takes
        // over a total of 1 and goes on to 2. Had its Label still pointed at the first tree, the
        // original would show 2 as well.
        original.Require<Counter>().Count();

        var copy = original.Copy(_host.Canvas);
        copy.Require<Counter>().Count();

        Assert.Equal(("1", "2"), (original.GetBelow<Text>()!.Content, copy.GetBelow<Text>()!.Content));
        Assert.Equal(original.Children[0].Rect!.ScreenBounds, copy.Children[0].Rect!.ScreenBounds);
    }

    [Fact]
    public void AButtonCallsTheMethodThatItIsBoundTo()
    {
        // Count is a method of the Counter around the button, and the label is given as a path
        // through the button to its Text.
        var counter = _host.Show("""
            <Counter label="more/Text"><PrimaryButton name="more" clicked="Count"/></Counter>
            """).Require<Counter>();

        _host.Tap("more");

        Assert.Equal(1, counter.Total);
    }

    [Theory]
    [InlineData("<Bocks/>", "Bocks")]
    [InlineData("<Box colour='#ffffff'/>", "colour")]
    [InlineData("<Box color='@mauve'/>", "mauve")]
    [InlineData("<Box style='fancy'/>", "fancy")]
    [InlineData("<Box width='wide'/>", "wide")]
    [InlineData("<Box with='Process'/>", "Process")]
    [InlineData("<Image sprite='../../etc/passwd'/>", "passwd")]
    [InlineData("<Icon icon='NoSuchIcon'/>", "NoSuchIcon")]
    [InlineData("<Slider fill='nowhere'/>", "nowhere")]
    [InlineData("<Box></Text>", "Text")]
    public void AMistakeNamesItsFileAndLineAndLeavesNothingBehind(string line, string culprit)
    {
        // The faulty markup is on the second line, after the opening Panel, which explains the 2
        // in the expected message.
        _host.Content.Add("broken.xml", $"<Panel>\n{line}\n</Panel>");

        var error = Assert.Throws<ContentException>(() => _host.Show("broken"));

        Assert.StartsWith("broken.xml:2: ", error.Message);
        Assert.Contains(culprit, error.Message);
        // The Panel around the mistake must not stay on the canvas either.
        Assert.Empty(_host.Canvas.Children);
    }

    [Fact]
    public void ATemplateThatIncludesItselfIsAMistake()
    {
        _host.Content.Add("loop.xml", """<Panel><Include from="loop"/></Panel>""");

        Assert.Throws<ContentException>(() => _host.Show("loop"));
    }

    [Fact]
    public void EveryShippedTemplateCanBeRead()
    {
        Assert.Contains(AssetStore.BuiltIn.LoadAll<Template>(""), template => template.Name == "popup_card");
    }

    [Fact]
    public void ABundleOffersItsFilesByPathAndKindAndCanUseTheKit()
    {
        // The names go in with capitals but are asked for and listed in lower case. Two files
        // share the path town/logo, and the kind asked for decides between them.
        var bundle = AssetBundle.FromZip(TestZip.Zip(
            ("Town/Logo.xml", """<Card><Image sprite="town/logo"/></Card>"""),
            ("Town/Logo.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">
                  <view id="left" viewBox="0 0 10 10"/><view id="right" viewBox="10 0 10 10"/>
                  <rect width="20" height="10"/><rect x="10" width="10" height="10" fill="#fff"/>
                </svg>
                """)));

        var logo = bundle.Load<Template>("town/logo")!.Instantiate(_host.Canvas);
        var cells = bundle.LoadWithSubAssets("town/logo.svg").Cast<Sprite>();

        Assert.Equal(["town/logo.xml", "town/logo.svg"], bundle.FileNames);
        Assert.Equal(new Vector2(20, 10), logo.GetBelow<Image>()!.Sprite!.Size);
        // The left cell shows the black default fill and the right one the white rectangle. Each
        // is 10 wide, so (5, 5) is its middle.
        Assert.Equal([Color.Black, Color.White], cells.Select(cell => cell.ToTexture().GetPixel(5, 5)));
    }

    /// <summary>
    /// The first three entries are one byte long and fail by their path; backslashes count as
    /// separators, so the third goes down one folder and up two. The last has a plain name and is
    /// one byte over the limit once unpacked, though spaces compress to very little.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt", 1)]
    [InlineData("/etc/outside.txt", 1)]
    [InlineData("inside\\..\\..\\outside.txt", 1)]
    [InlineData("huge.txt", AssetBundle.MaxUnpackedBytes + 1)]
    public void ABundleThatLeavesItsRootOrUnpacksTooFarIsRefused(string entry, int length) =>
        Assert.Throws<InvalidDataException>(() => AssetBundle.FromZip(TestZip.Zip((entry, new string(' ', length)))));

    public sealed class Counter : UIComponent
    {
        public Text? Label { get; set; }

        public int Total { get; set; }

        /// <summary>
        /// Raises the total first and then shows it, so the first call writes 1. Label must be
        /// bound by then.
        /// </summary>
        public void Count() => Label!.Content = $"{++Total}";
    }
}
