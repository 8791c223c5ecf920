using Tests.Host;

namespace Tests.EngineLayer;

public sealed class TemplateTests : IDisposable
{
    private readonly TestHost _host = new();

    public TemplateTests() => TemplateTypes.Register(typeof(TemplateTests).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Styles_includes_and_overrides_fold_into_one_tree_in_the_current_colours()
    {
        _host.Content.Add("offers/offer.v2.xml", """
            <Include from="kit/primary_button" height="120">
              <Set name="Text" content="Vale" size="24"/>
              <Icon name="extra" icon="Star"/>
            </Include>
            """);
        Palette.Set("primary", Color.Black);

        var button = _host.Show("offers/offer.v2");

        Assert.Equal("offer.v2(Clone)", button.Name);
        Assert.Equal(["Text", "extra"], button.Children.Select(child => child.Name));
        Assert.Equal((120, Color.Black), (button.Rect!.Height, button.Require<Box>().Color));
        Assert.True(button.GetBelow<Text>() is { Content: "Vale", Size: 24, Weight: FontWeight.ExtraBold });
    }

    [Fact]
    public void A_copy_of_a_live_tree_refers_to_its_own_nodes()
    {
        var original = _host.Show("""<Counter label="label"><Text name="label" top="8" height="40"/></Counter>""");
        original.Require<Counter>().Count();

        var copy = original.Copy(_host.Canvas);
        copy.Require<Counter>().Count();

        Assert.Equal(("1", "2"), (original.GetBelow<Text>()!.Content, copy.GetBelow<Text>()!.Content));
        Assert.Equal(original.Children[0].Rect!.ScreenBounds, copy.Children[0].Rect!.ScreenBounds);
    }

    [Fact]
    public void A_button_calls_the_method_that_it_is_bound_to()
    {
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
    public void A_mistake_names_its_file_and_line_and_leaves_nothing_behind(string line, string culprit)
    {
        _host.Content.Add("broken.xml", $"<Panel>\n{line}\n</Panel>");

        var error = Assert.Throws<ContentException>(() => _host.Show("broken"));

        Assert.StartsWith("broken.xml:2: ", error.Message);
        Assert.Contains(culprit, error.Message);
        Assert.Empty(_host.Canvas.Children);
    }

    [Fact]
    public void A_template_that_includes_itself_is_a_mistake()
    {
        _host.Content.Add("loop.xml", """<Panel><Include from="loop"/></Panel>""");

        Assert.Throws<ContentException>(() => _host.Show("loop"));
    }

    [Fact]
    public void Every_shipped_template_can_be_read()
    {
        Assert.Contains(AssetStore.BuiltIn.LoadAll<Template>(""), template => template.Name == "popup_card");
    }

    [Fact]
    public void A_bundle_offers_its_files_by_path_and_kind_and_can_use_the_kit()
    {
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
        Assert.Equal([Color.Black, Color.White], cells.Select(cell => cell.ToTexture().GetPixel(5, 5)));
    }

    [Theory]
    [InlineData("../outside.txt", 1)]
    [InlineData("/etc/outside.txt", 1)]
    [InlineData("inside\\..\\..\\outside.txt", 1)]
    [InlineData("huge.txt", AssetBundle.MaxUnpackedBytes + 1)]
    public void A_bundle_that_leaves_its_root_or_unpacks_too_far_is_refused(string entry, int length) =>
        Assert.Throws<InvalidDataException>(() => AssetBundle.FromZip(TestZip.Zip((entry, new string(' ', length)))));

    public sealed class Counter : UIComponent
    {
        public Text? Label { get; set; }

        public int Total { get; set; }

        public void Count() => Label!.Content = $"{++Total}";
    }
}
