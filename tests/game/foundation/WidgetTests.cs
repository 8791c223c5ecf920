/*
 * Checks widgets and their decorators on a simulated screen: colours, stars, a dropdown, links,
 * menus and safe areas. Most tests build a view from markup with Show, attach a decorator or set a
 * value, act through Host.Tap or by changing the layout, and then read the resulting components or
 * bounds.
 */
namespace Tests.GameLayer.Foundation;

public sealed class WidgetTests : HostedTest
{
    [Theory]
    [InlineData("#FF8000", "ff8000")]
    [InlineData("0xFF800080", "ff800080")]
    [InlineData("", "000000")]
    [InlineData("#FF80", "123456")]
    [InlineData("tomato", "123456")]
    [InlineData(null, "123456")]
    public void ABadOrMissingColourIsLoggedAndLeavesTheGraphic(string? code, string expected)
    {
        var box = Show("<Box color='#123456'/>").RequireComponent<Box>();

        UIColorManager.ApplyColor(box, code is null ? null : new AppColor(code));

        Assert.Equal(Palette.Resolve(expected), box.Color);
        // 123456 is the box's starting colour, so expecting it marks the refused cases, which must
        // also log a warning.
        Assert.Equal(expected == "123456", Host.Log.Warnings.Any());
    }

    [Fact]
    public void TheThemeRecoloursTemplatesAndKeepsWhatItLacks()
    {
        // Read before the theme is applied, because the null toolbarColor must leave this value as
        // it was.
        var toolbar = Palette.Get("toolbar");
        UIColorManager.UseTheme(new AppColors { uiPrimaryColor = new AppColor("0000ff"), toolbarColor = null });

        Assert.Equal(new Color(0, 0, 1), Show("<Box color='@primary'/>").RequireComponent<Box>().Color);
        Assert.Equal(toolbar, Palette.Get("toolbar"));
    }

    [Theory]
    [InlineData(3.5f, 10, new[] { 32f, 32, 32, 16 })]
    [InlineData(4, 0, new float[0])]
    public void AnAverageFillsItsShareOfTheStars(float average, int ratings, float[] widths)
    {
        var block = Show("<Stars/>");
        new AvgStarsDecorator(block, 5, 1).UpdateStars(average, ratings);

        Assert.Equal(widths, block.FindComponents<Mask>().Select(mask => mask.Rect.Width));
    }

    [Fact]
    public void TappingAStarRatesUnlessTheStarsAreDisabled()
    {
        var block = Show("<RateStars/>");
        var stars = new StarsRateDecorator(block);
        // The widget is wired to itself, so a tap on star04 fills four and star02 then reduces
        // them to two; star05 comes after DisableEvents and changes nothing.
        stars.OnPressed.Add(stars.SetActiveStars);

        Host.Tap("star04");
        Host.Tap("star02");
        stars.DisableEvents();
        Host.Tap("star05");

        Assert.Equal(
            ["Star", "Star", "StarOutline", "StarOutline", "StarOutline"],
            block.FindComponents<IconImage>().Select(star => star.Icon));
    }

    [Fact]
    public void ADropdownUnfoldsUnderItsButtonAndShowsThePickedOption()
    {
        var place = Show("<Panel width='320' height='88'/>");
        var dropdown = new DropdownDecorator(
            place, ["Todas", "Hechas"],
            "dropdown/background_mission", "dropdown/dropdown_mission", "dropdown/slot_mission");
        dropdown.OnSlotPressed.Add(index => Heard.Add($"{index}"));
        // The children are the button, the list and then the options, so index 3 is the second
        // option, "Hechas".
        var (button, list, second) = (place.Children()[0], place.Children()[1], place.Children()[3]);

        // The second round shows that the dropdown opens again after a pick has closed it.
        for (var opening = 0; opening < 2; opening++)
        {
            Host.Tap(button.SceneNode);
            var gap = button.LayoutRect.ScreenBounds.Y - list.LayoutRect.ScreenBounds.Max.Y;
            Assert.InRange(gap, 0, 4);
            Host.Tap(second.SceneNode);
        }

        Assert.Equal(["1", "1"], Heard);
        Assert.Equal("Hechas", button.Child<Text>("Text").Content);
        Assert.Equal(1, place.ChildCount(onlyActive: true));
    }

    [Theory]
    [InlineData("https://villa.test/", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void ALabelOpensItsLinkIfItIsSafe(string link, int opened)
    {
        var label = Show("<Text width='400' height='60' align='center' rich='true' with='OpenLinks'/>");
        label.RequireComponent<Text>().Content = $"<link=\"{link}\">condiciones</link>";

        Host.Tap(Screen.Size / 2);
        // Still inside the 400-wide label but beyond its short centred text, so this tap must not
        // open the link a second time.
        Host.Tap(Screen.Size / 2 + new Vector2(190, 0));

        Assert.Equal(opened, Host.Links.Opened.Count);
    }

    [Fact]
    public void AClickableShowsOrHidesItsMenu()
    {
        // The tap lands on the inner box, but the box that has to disappear is the outer one,
        // taking "close" with it.
        Show("<Box ShowMenuOnClicked.show='false'><Box name='close' square='88' with='Clickable'/></Box>");
        Host.Tap("close");
        Assert.False(Host.IsShown("close"));
    }

    [Fact]
    public void TheInnerViewKeepsClearOfTheNotchAndFollowsItsParent()
    {
        // The safe area is measured from the top, leaving 44 above and 34 below, while
        // ScreenBounds is measured from the bottom. The inner view therefore starts at 34 and the
        // upper bar at 1280 - 44 = 1236.
        Screen.SafeArea = new Rect(0, 44, 720, 1280 - 44 - 34);
        var parent = Show("<Panel width='720' height='1280'/>");
        var frame = new SafeAreaDecorator(parent, "frame");
        Host.Step(2);

        Assert.Equal(new Rect(0, 34, 720, 1202), frame.InnerView.LayoutRect.ScreenBounds);
        Assert.Equal(new Rect(0, 1236, 720, 44), frame.Ui.Child("up").LayoutRect.ScreenBounds);
        Assert.False(frame.Ui.Child("left").activeSelf);

        parent.LayoutRect.Height = 640;
        Host.Wait(0.2);
        // The insets scale with the parent: 1202 × 640 / 1280 = 601.
        Assert.Equal(601, frame.InnerView.LayoutRect.Height);
    }

    [Fact]
    public void ACanvasShrinksByWhatIsCovered()
    {
        Screen.SafeArea = new Rect(0, 128, 720, 1152);
        var canvas = SafeArea.adjustCanvasScaler(new AccesibleUI(Host.Canvas)).RequireComponent<Canvas>();
        // 1152 of 1280 is visible, so the reference height grows to 1280 × 1280 / 1152, about
        // 1422, which draws the content smaller; the width stays.
        Assert.Equal(new Vector2(720, 1422), canvas.ReferenceResolution);
    }
}
