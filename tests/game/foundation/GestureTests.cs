/*
 * Feeds simulated mouse, touch and key input to the host and checks which listeners answer. _back
 * fills the screen beneath the smaller _card and notes "back" when tapped, so a tap that passes
 * through the card shows up in Heard and one that is swallowed does not. Positions are mostly
 * relative to Middle, the centre of the screen, where the card lies.
 */
namespace Tests.GameLayer.Foundation;

public sealed class GestureTests : HostedTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly AccesibleUI _back;
    private readonly AccesibleUI _card;

    public GestureTests()
    {
        _back = Show("<Box/>");
        _card = Show("""<Box square="400"><Box name="badge" square="100"/></Box>""");
        _back.AddOnClickOrTap(Note("back"));
    }

    [Fact]
    public void ATapOnAChildFiresItsParentOnceWithTheTapSound()
    {
        AudioManager.Enable(true);
        InputEvents.DefaultTapSong = "button";
        _card.AddOnClickOrTap(Note("first"));
        _card.AddOnClickOrTap(Note("second"));

        Host.Tap("badge");

        Assert.Equal(["first", "second"], Heard);
        // Two listeners, but the sound plays once for each tap and not once for each listener.
        Assert.Equal(["button"], Host.Sound.Played);
    }

    [Theory]
    [InlineData("<Panel square='200'/>")]
    [InlineData("<Text square='200' content='Leer'/>")]
    [InlineData("<Icon square='200' icon='Star'/>")]
    public void RegisteringAGestureMakesAnythingHittable(string xml)
    {
        Show(xml).AddOnClickOrTap(Note("hit"));
        Host.Tap(Middle);
        Assert.Equal(["hit"], Heard);
    }

    [Fact]
    public void ATapPassesThroughWhatIsDisabled()
    {
        _card.AddOnClickOrTap(Note("card"));
        _card.DisableEvents();
        Host.Tap(Middle);
        // Switches on the card alone and leaves its children off, which is enough for it to take
        // the tap again.
        _card.EnableEvents(children: false);
        Host.Tap(Middle);
        // A button that is not interactable lets the tap through to what lies behind, just as
        // disabled events do.
        _card.AddComponent<Button>().Interactable = false;
        Host.Tap(Middle);

        Assert.Equal(["back", "card", "back"], Heard);
    }

    [Fact]
    public void AFingerMayWanderALittleButADragIsNeverATap()
    {
        _card.AddOnClickOrTap(Note("card"));
        Host.Drag(Middle, new Vector2(10, 10));
        // The finger ends 150 from the middle, still inside the card, which reaches 200 to each
        // side. The distance alone rules out the tap.
        Host.Drag(Middle, Middle + new Vector2(150, 0));
        Host.Press(Middle);
        Host.MoveTo(Middle + new Vector2(0, 150));
        // Coming back to the starting point does not help: a press that has once gone too far
        // remains a drag.
        Host.MoveTo(Middle);
        Host.Release();
        Assert.Empty(Heard);

        Host.Drag(Middle, Middle + new Vector2(10, 10));
        Assert.Equal(["card"], Heard);
    }

    /// <summary>
    /// The finger moves along with the card, so only the card's own movement differs between the
    /// cases: 15 is still accepted and 16 is not, unless the listener allowed for it.
    /// </summary>
    [Theory]
    [InlineData(15, "strict lenient")]
    [InlineData(16, "lenient")]
    public void AnElementThatMovesUnderTheFingerLosesItsTap(float distance, string expected)
    {
        _card.AddOnClickOrTap(Note("strict"));
        _card.AddOnClickOrTap(Note("lenient"), applyIfGOHasMoved: true);

        Host.Press(Middle);
        _card.LayoutRect.AnchoredPosition += new Vector2(0, distance);
        Host.MoveTo(Middle + new Vector2(0, distance));
        Host.Release();

        Assert.Equal(expected.Split(' '), Heard);
    }

    [Fact]
    public void PointsAreMeasuredFromTheCornerOfAStretchedElement()
    {
        var sheet = Show("""<Box inset="100 60"/>""");
        List<Vector2> points = [];
        sheet.AddOnClickOrTapStart(points.Add);
        sheet.AddOnDrag(drag => points.AddRange([drag.PreviousPosition, drag.CurrentPosition]));
        InputEvents.OnInputStopped.Add(points.Add);

        // Lasts a single frame, so that there is exactly one drag step to compare.
        Host.Drag(new Vector2(70, 120), new Vector2(90, 150), TestHost.FrameLength);

        // The inset puts the sheet's corner at (60, 100), so (70, 120) becomes (10, 20) and (90,
        // 150) becomes (30, 50). OnInputStopped knows no element and gives the point on the
        // screen.
        Assert.Equal([new(10, 20), new(10, 20), new(30, 50), new Vector2(90, 150)], points);
    }

    [Fact]
    public void TwoFingersZoomWithinLimitsAndLiftingThemIsNoTap()
    {
        _card.AddOnClickOrTap(Note("tap"));
        _card.AddOnPinchStart(Note("start"));
        _card.AddOnPinch((float zoom) => Heard.Add($"{zoom}"));
        _card.AddOnPinchEnd(Note("end"));

        Finger(1, TouchPhase.Began, 0);
        Finger(2, TouchPhase.Began, 10);
        Finger(2, TouchPhase.Moved, 20);
        Finger(2, TouchPhase.Moved, 250);
        Finger(2, TouchPhase.Ended, 250);
        Finger(1, TouchPhase.Ended, 0);
        Host.Step(2);

        // The zoom is the distance divided by the 10 at the start: 20 gives 2, and 250 would give
        // 25 but is held at 10. The limit is reported once more before the end, and no tap
        // follows.
        Assert.Equal(["start", "2", "10", "10", "end"], Heard);
    }

    [Fact]
    public void AControlDragPinchesInsteadOfDragging()
    {
        var zoom = 0f;
        _back.AddOnPinch((float value) => zoom = value);
        _back.AddOnDrag(_ => Heard.Add("drag"));

        InputState.Current.SendKey(Key.Control, down: true);
        Host.Drag(new Vector2(30, 40), new Vector2(90, 120));

        // From the corner of the screen the pointer goes from a distance of 50 to one of 150, a
        // zoom of 3.
        Assert.Equal(3, zoom, 0.001);
        Assert.Empty(Heard);
    }

    [Fact]
    public void InteractionComesBackToALayerThatWasHiddenMeanwhile()
    {
        Host.Canvas.Add<UIGroup>();
        InteractionSystem.DisableInteraction();
        Host.Tap(Vector2.One);
        Assert.Empty(Heard);

        // Input is enabled while the layer is inactive, so the search for layers to switch back on
        // must not skip hidden ones.
        Host.Canvas.Active = false;
        InteractionSystem.EnableInteraction();
        Host.Canvas.Active = true;
        Host.Tap(Vector2.One);
        Assert.Equal(["back"], Heard);
    }

    /// <summary>
    /// Gives each touch event a frame of its own, so that several events are not merged into one; x
    /// is the offset from the middle.
    /// </summary>
    private void Finger(int id, TouchPhase phase, float x)
    {
        InputState.Current.SendTouch(new Touch(id, phase, Middle + new Vector2(x, 0)));
        Host.Step();
    }
}
