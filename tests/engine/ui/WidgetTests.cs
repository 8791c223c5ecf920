/*
 * Works the ready-made widgets (buttons, lists, pages, sliders) through simulated input and checks
 * how they answer. Most input goes through the host's Tap, Drag, Press and Wheel, and the host's
 * clock is then stepped or waited on so that flings and slides can run. Distances are in screen
 * units, with Middle at (360, 640).
 */
using Tests.Host;

namespace Tests.EngineLayer;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClickSentWithinOneFrameStillHasBothItsEdges()
    {
        var clicks = 0;
        _host.Show("<PrimaryButton/>").Require<Button>().Clicked += () => clicks++;

        // The move, the press and the release are sent before a single step runs, so the input has
        // to keep both edges apart for the button to see.
        InputState.Current.SendMouseMove(Middle);
        InputState.Current.SendMouseButton(down: true);
        InputState.Current.SendMouseButton(down: false);
        _host.Step(3);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressThatWandersOffAndBackIsNoClickEvenWhereNothingScrolls()
    {
        var clicks = 0;
        _host.Show("<PrimaryButton width='600'/>").Require<Button>().Clicked += () => clicks++;

        // The button is 600 wide, so the pointer is still on it after 200. The distance alone must
        // rule out the click.
        _host.Drag(Middle, Middle + new Vector2(200, 0));
        _host.Press(Middle);
        _host.MoveTo(Middle + new Vector2(0, 100));
        _host.MoveTo(Middle);
        _host.Release();
        Assert.Equal(0, clicks);

        // A slip of 6 is small enough to remain a click.
        _host.Drag(Middle, Middle + new Vector2(6, 0));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The button is in turn under a popup, disabled, in a group that lets taps through, and 300
    /// below the top of a mask 100 high.
    /// </summary>
    [Theory]
    [InlineData("<Panel><PrimaryButton name='ok'/><Popup/></Panel>")]
    [InlineData("<Panel><PrimaryButton name='ok' interactable='false'/></Panel>")]
    [InlineData("<UIGroup blocksTaps='false'><PrimaryButton name='ok'/></UIGroup>")]
    [InlineData("<Mask top='0' height='100'><PrimaryButton name='ok' top='300'/></Mask>")]
    public void ACoveredDisabledOrMaskedButtonCannotBeTapped(string view)
    {
        _host.Show(view);

        Assert.Throws<InvalidOperationException>(() => _host.Tap("ok"));
    }

    [Fact]
    public void ADragFlingsTheListInsteadOfClickingAndItComesToRestInsideItsEnds()
    {
        var list = _host.Show("<ScrollList><Set name='content'><PrimaryButton height='2000'/></Set></ScrollList>");
        var scroll = list.Require<ScrollView>();
        list.GetBelow<Button>()!.Clicked += () => Assert.Fail("The drag clicked.");

        _host.Drag(Middle, Middle + new Vector2(0, 400), seconds: 0.2);
        Assert.InRange(scroll.Offset, 400, 500);
        _host.Wait(3);

        // The fling has carried the list on from the 400 it was dragged to its end at 768, where
        // the normalized position is 0.
        Assert.Equal(768, scroll.Offset, 0.01);
        Assert.Equal(0, scroll.NormalizedPosition.Y, 0.001);
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void AListAnnouncesMovesByTheWheelAndByCodeAndNothingWhileItRests()
    {
        var scroll = _host.Show("<ScrollView><Box top='0' height='3000'/></ScrollView>").Require<ScrollView>();
        // Lets the first layout pass before the handler is added, so that it is not counted as a
        // move.
        _host.Step();
        List<float> seen = [];
        scroll.Changed += () => seen.Add(scroll.Offset);

        _host.Wheel(Middle, -2);
        scroll.Content.AnchoredPosition = new Vector2(0, 900);
        _host.Step(5);

        // Two notches of the wheel make 240, so one is 120. The five steps at rest add no entry.
        Assert.Equal([240, 900], seen);
    }

    [Fact]
    public void PagesCanBeChosenWhileInactiveAndSnapAfterASwipe()
    {
        var pages = _host.Show("<PagedView active='false'><Panel><Box/><Box/><Box/></Panel></PagedView>")
            .Require<PagedView>();

        pages.GoToPage(2);
        // Page 2 is the third: 2 * 720 = 1440, known before the view has been active.
        Assert.Equal(1440, pages.Offset);

        pages.Node.Active = true;
        // 150 is far less than half a page, so it is the speed of the swipe that turns back to
        // page 1.
        _host.Drag(Middle, Middle + new Vector2(150, 0), seconds: 0.1);
        _host.Wait(1);

        Assert.Equal((1, 720), (pages.CurrentPage, pages.Offset));
    }

    [Fact]
    public void PagesThatAreSwitchedOffDuringASlideRestOnTheChosenOne()
    {
        var pages = _host.Show("<PagedView><Panel><Box/><Box/></Panel></PagedView>").Require<PagedView>();
        pages.GoToPage(1);
        _host.Wait(0.1);

        pages.Enabled = false;

        // No step follows the switch, so the view must jump to the page's place at the moment it
        // is disabled.
        Assert.Equal(720, pages.Offset);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        var slider = _host.Show("<ProgressBar width='400' max='10' interactable='true'/>").Require<Slider>();

        _host.Tap(Middle + new Vector2(100, 0));
        // The bar spans 160 to 560, and a tap at 460 is 300 of 400 along it: 0.75 * 10 = 7.5.
        Assert.Equal((7.5f, 300), (slider.Value, slider.Fill!.Width));

        _host.Drag(Middle, Vector2.Zero);
        Assert.Equal(0, slider.Value);
    }
}
