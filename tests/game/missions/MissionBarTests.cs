/*
 * Checks how the mission bar moves between nothing, a card and the full dialog, and what it
 * announces on the way. Selecting a mission raises its card, and selecting it again or tapping the
 * card unfolds the dialog if there is something to show. The constructor starts the game and
 * records the bar's events in _heard, so tests can assert their order as well as what is on
 * screen. Several tests act without waiting in between, because the cases they cover exist only
 * while an animation or a reply is under way.
 */
namespace Tests.GameLayer.Missions;

public sealed class MissionBarTests : TownTest
{
    private readonly List<string> _heard = [];

    public MissionBarTests()
    {
        // Start comes before the handlers are added, so nothing from the start itself lands in
        // _heard.
        Game.Start();
        Bar.OnSelected.Add(id => _heard.Add($"selected {id}"));
        Bar.OnUnSelected.Add(id => _heard.Add($"unselected {id}"));
        Bar.OnClosed.Add(id => _heard.Add($"closed {id}"));
    }

    private bool CameraOrbits => Game.Find("Main Camera").Require<TwoXOrbitGesture>().Enabled;

    /// <summary>
    /// Lists the child nodes whether active or not, so a card that was hidden but not removed would
    /// be counted too.
    /// </summary>
    private IReadOnlyList<SceneNode> Cards => Game.Find("ui_group/point_information").Children;

    [Fact]
    public void TheCameraOrbitsAgainAfterAnObjectiveWhoseDialogClosedUnderIt()
    {
        Game.WalkTo("palacio");
        Open("palacio");
        Game.Tap("objective_icon_selfie(Clone)");
        // Closes the mission dialog while the selfie is open above it. The Back that follows ends
        // the selfie, and the camera must get its gesture back although its dialog is already
        // gone.
        Bar.Close();
        Game.Wait(2);

        Game.Back();

        Assert.False(Game.IsShown(Dialog));
        Assert.True(CameraOrbits);
    }

    [Fact]
    public void AFarMarkerRaisesACardThatUnfoldsIntoTheDialogAndTheBackKeyFoldsIt()
    {
        Game.WalkTo("palacio", metresAway: 70);
        Game.Tap(Game.Marker("palacio"));
        Game.Wait(1);
        Assert.Equal("Palacio del Reloj", Game.TextOf($"{Card}/mission_name"));
        Assert.Equal("60", Game.TextOf("mission_awards"));
        Assert.Equal("1min", Game.TextOf("walk_distance/time"));
        Assert.Equal("Acércate para cumplir la misión", Game.TextOf("alert/title"));

        Game.Tap(Card);
        Game.Wait(1);
        Assert.False(Game.IsShown(Card));
        Assert.True(Game.IsShown("objectives/unlock"));
        Assert.False(CameraOrbits);

        Game.Back();
        Assert.False(Game.IsShown(Dialog));
        Assert.True(CameraOrbits);
        // Unfolding the card adds no second "selected", and "closed" comes before "unselected".
        Assert.Equal(["selected palacio", "closed palacio", "unselected palacio"], _heard);
    }

    [Fact]
    public void MovingFromCardToCardLeavesOneCardThatOneBackKeyCloses()
    {
        Select("palacio");
        Game.Wait(1);
        Select("horno");
        Game.Wait(1);
        Assert.Equal("Horno Doña Miga", Assert.Single(Cards).Find("mission_name")?.Require<Text>().Content);

        Game.Back();
        Assert.False(Game.IsShown(Card));
        // Being replaced by another card gives palacio an "unselected" but no "closed"; horno,
        // closed with the back key, gets both.
        Assert.Equal(
            ["selected palacio", "unselected palacio", "selected horno", "closed horno", "unselected horno"], _heard);
    }

    [Fact]
    public void ACardSelectedWhileTheLastOneIsLeavingStays()
    {
        Select("palacio");
        Game.Wait(1);
        Bar.Close();
        // A single step leaves the first card in the middle of its exit, so the end of that exit
        // must not take the new card with it.
        Game.Step();
        Select("horno");
        Game.Wait(1);

        Assert.Single(Cards);
        Game.Tap(Card);
        Game.Wait(1);
        Assert.Equal("Horno Doña Miga", Game.TextOf("content_internal/point_information/mission_name"));
    }

    [Theory]
    [InlineData("horno")]
    [InlineData(null)]
    public void AReplyForAMissionThatIsNoLongerSelectedOpensNothing(string? next)
    {
        Select("palacio");
        // The second Select asks for the dialog. The test then closes the bar or picks another
        // mission without waiting, so whatever arrives during the wait belongs to a mission that
        // is no longer selected.
        Select("palacio");
        if (next is null)
        {
            Bar.Close();
        }
        else
        {
            Select(next);
        }

        Game.Wait(2);
        Assert.False(Game.IsShown(Dialog));
        Assert.Equal(next, Bar.SelectedMission?.id);
    }

    [Fact]
    public void ADialogIgnoresOtherMissionsUntilItHasFolded()
    {
        Open("palacio");
        // The first attempt meets the open dialog, the second one that is still folding. Neither
        // may select horno, so _heard holds palacio's events alone.
        Select("horno");
        Bar.Close();
        Select("horno");
        Game.Wait(1);

        Assert.False(Game.IsShown(Dialog));
        Assert.Equal(["selected palacio", "closed palacio", "unselected palacio"], _heard);
    }

    [Fact]
    public void TheFoldOfADestroyedDialogDoesNotEndANewerSelection()
    {
        Open("palacio");
        Bar.Close();
        // After one Close a new selection is still ignored; the second ends the folding dialog at
        // once, so horno is accepted. The wait then passes the time at which the old fold would
        // have finished, which must not clear the new selection.
        Bar.Close();
        Select("horno");
        Game.Wait(1);

        Assert.Equal("horno", Bar.SelectedMission?.id);
        Assert.True(Game.IsShown(Card));
    }

    [Fact]
    public void ADialogClosedInTheFrameThatMadeItLeavesNothingBehind()
    {
        Select("palacio");
        Game.Wait(1);
        Select("palacio");
        // No frame passes between making the dialog and closing it, so the close meets a dialog
        // that has not yet begun to unfold.
        Bar.Close();
        Game.Wait(2);

        Assert.False(Game.IsShown(Dialog));
        Assert.True(CameraOrbits);
    }

    [Fact]
    public void TheNextObjectiveIsTheFirstNotDoneAndOnlyForTheOpenMission()
    {
        Game.WalkTo("horno");
        // With the check-in already done, the sticker objective is the next one. Asking for
        // azulejo opens nothing, because horno is the open mission.
        Game.Profile.objectivesCompleted.Add(new DoneObjective("horno", "check_in", ""));
        Open("horno");

        Bar.OpenNextObjective("azulejo");
        Assert.False(Game.IsShown("stickers_dialog(Clone)"));
        Bar.OpenNextObjective("horno");
        Assert.True(Game.IsShown("stickers_dialog(Clone)"));
    }

    [Fact]
    public void ShowInMapTradesTheDialogForTheMissionsCardOverTheMap()
    {
        Open("oficina");
        TapInDialog("map_UI_widget/base");
        Game.Wait(3);

        Assert.False(Game.IsShown(Dialog));
        Assert.False(Game.IsShown("World3D"));
        Assert.Equal("Oficina de Turismo", Game.TextOf($"{Card}/mission_name"));
    }

    [Fact]
    public void InsideAVenueTheCardShowsNoDistance()
    {
        // Set after the game has started, so the card has to read it when the mission is selected.
        // The distance block stays in the tree with all its children switched off.
        Game.Config.environment3DType = nameof(Environments3D.prefab3d);
        Select("palacio");
        Game.Wait(1);

        Assert.DoesNotContain(Game.Find("walk_distance").Children, child => child.Active);
    }

    [Fact]
    public void AMissionWithNothingToShowHasOnlyItsCard()
    {
        Select("aparcamiento");
        Game.Wait(1);
        // Tries both ways into the dialog, a tap and a second selection, and neither may open one.
        Game.Tap(Card);
        Select("aparcamiento");
        Game.Wait(1);

        Assert.False(Game.IsShown(Dialog));
        Assert.False(Game.IsShown($"{Card}/ui_close_btn"));
    }
}
