/*
 * Checks how a sheet built from markup folds and unfolds under flicks, slow pulls, the wheel and
 * taps, and how a separate panel shows and hides on vertical drags. The constructor builds the
 * sheet and the decorator for each case, and events are noted as words in Heard, whose order the
 * tests compare. Most cases unfold first, move the sheet, wait for it to settle, then read its
 * resting position.
 */
namespace Tests.GameLayer.Missions;

public sealed class MissionFoldTests : HostedTest
{
    /// <summary>
    /// Height of the spacer above the content, and so the vertical position at which the sheet
    /// rests unfolded; folded, it rests at 0.
    /// </summary>
    private const float Margin = 1000;

    private readonly MissionFoldDecorator _fold;
    private readonly AccesibleUI _view;

    public MissionFoldTests()
    {
        _view = Show($"""
            <MyScrollRect with="HitArea">
              <Column name="mission_content" top="0" height="fit">
                <Panel name="margin" height="{Margin}"/>
                <Box name="content_internal" height="3000"/>
              </Column>
            </MyScrollRect>
            """);
        _fold = new MissionFoldDecorator(_view) { Enabled = true };
        _fold.OnFolded.Add(Note("folded"));
    }

    private float Position => _view.Child("mission_content").LayoutRect.AnchoredPosition.Y;

    /// <summary>
    /// The first row is short but fast, 100 units in 0.1 s. The other two take 5 s, so distance
    /// alone decides: 650 springs back and 850 folds.
    /// </summary>
    [Theory]
    [InlineData(100, 0.1, true)]
    [InlineData(650, 5, false)]
    [InlineData(850, 5, true)]
    public void AFlickOrALongPullFoldsTheSheetAndAnythingLessLetsItBackUp(float pull, double seconds, bool folds)
    {
        Unfold();
        PullDown(pull, seconds);

        Assert.Equal(folds ? 0 : Margin, Position, 0.1f);
        Assert.Equal(folds ? ["folded"] : [], Heard);
    }

    [Fact]
    public void NeitherAFlingFromFurtherInNorTheWheelTakesTheSheetBelowItsPlace()
    {
        Unfold();
        Host.Wheel(new Vector2(360, 640), -4);
        // The wheel has moved the sheet further in, so this fling only returns it to its place,
        // though an even shorter one folds it from rest.
        PullDown(300, 0.1);
        Assert.Equal(Margin, Position, 0.1f);

        Host.Wheel(new Vector2(360, 640), 4);
        Assert.Equal(Margin, Position, 0.1f);
        Assert.False(_fold.Folded);
    }

    [Fact]
    public void ASheetThatMayNotBePulledOutStaysUp()
    {
        _fold.SetScrollOutside(false);
        Unfold();
        PullDown(900, 0.2);

        Assert.Equal(Margin, Position, 0.1f);
        Assert.Empty(Heard);
    }

    [Fact]
    public void ATapUnfoldsTheSheetOnlyWhileTheBehaviourIsOn()
    {
        _fold.Enabled = false;
        Host.Tap(new Vector2(360, 100));
        _fold.Fold();
        Host.Wait(1);
        Assert.True(_fold.Folded);
        Assert.Empty(Heard);

        _fold.Enabled = true;
        Host.Tap(new Vector2(360, 100));
        Host.Wait(1);
        Assert.Equal(Margin, Position, 0.1f);
    }

    [Fact]
    public void APanelComesInOnAnUpwardDragAndLeavesOnADownwardOneOnlyFromRest()
    {
        var panel = Show("""
            <ScrollView with="DragShowHide" MoveInOut.offset="0 -40">
              <Box name="content" top="0" height="3000"/>
            </ScrollView>
            """).RequireComponent<DragShowHide>();
        panel.OnShown.Add(Note("shown"));
        panel.OnHidden.Add(Note("hidden"));
        var (middle, scroll) = (new Vector2(360, 640), panel.Node.Require<ScrollView>());
        Host.Step();

        Swipe(new Vector2(200, 0));
        Assert.Empty(Heard);
        Swipe(new Vector2(0, 200), seconds: 0.1);
        // Away from the top, the downward swipe that follows must not hide the panel.
        scroll.Offset = 1500;
        Swipe(new Vector2(0, -50));
        Assert.Equal(["shown"], Heard);

        // Movement is stopped before the offset is reset, or leftover momentum could carry the
        // panel away from rest before the swipe.
        scroll.StopMoving();
        scroll.Offset = 0;
        Swipe(new Vector2(0, -50));
        Assert.Equal(["shown", "hidden"], Heard);

        void Swipe(Vector2 by, double seconds = 0.3)
        {
            Host.Drag(middle, middle + by, seconds);
            Host.Wait(1);
        }
    }

    private void Unfold()
    {
        _fold.Unfold();
        Host.Wait(1);
    }

    private void PullDown(float distance, double seconds)
    {
        // Vertical positions grow upwards, so subtracting the distance drags down.
        Host.Drag(new Vector2(360, 1100), new Vector2(360, 1100 - distance), seconds);
        Host.Wait(3);
    }
}
