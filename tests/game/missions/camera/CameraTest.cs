using Tests.Backend;

namespace Tests.GameLayer.Missions;

/// <summary>The steps that the tests of the screens opened from a mission's dialog share.</summary>
public abstract class CameraTest : TownTest
{
    protected const string ErrorPopup = "popup_error(Clone)";

    protected int Reports => Game.Backend.RequestsTo(Call.CompleteObjective).Count;

    protected static string TextFor(Tfields key) => Ambrivo.model.GetText(key).Value;

    protected void Visit(string mission)
    {
        Game.Start();
        Game.WalkTo(mission);
        Open(mission);
    }

    protected void Press(string objectiveIcon) => TapInDialog($"objective_icon_{objectiveIcon}(Clone)");

    protected bool IsDone(ObjectiveType type) =>
        Game.Account.ObjectivesCompleted.Exists(done => done.Type == $"{type}");

    /// <summary>Takes the dialog away from under whatever it has opened.</summary>
    protected void DestroyDialog() =>
        Game.Find("Canvas2D").Subtree().Single(node => node.Name == Dialog).Destroy();

    /// <summary>Taps the screen's back button as soon as a finger can catch it, even while it is moving in.</summary>
    protected void CatchBackButton()
    {
        var button = Game.Find("top_bar/Button");
        Game.Step();
        Game.WaitUntil(() => TestHost.CanTap(button));
        Game.Press(TestHost.ScreenPointOf(button));
        Game.Runtime.Input.SendMouseMove(TestHost.ScreenPointOf(button));
        Game.Release();
    }

    protected void DismissError(Tfields title)
    {
        Assert.Equal(TextFor(title), Game.TextOf($"{ErrorPopup}/base/title"));
        Game.Tap($"{ErrorPopup}/base/Button");
    }

    /// <summary>The screen has gone with its camera, the world is back, and the dialog answers to the finger.</summary>
    protected void AssertBackInDialog(string screen)
    {
        Game.DismissRewards();
        Assert.False(Game.IsShown(screen));
        Assert.DoesNotContain(Game.Cameras.Feeds, feed => feed.IsPlaying);
        Assert.True(Game.IsShown("World3D") && Game.IsShown("backView"));
        TapInDialog("map_UI_widget/base");
        Game.WaitUntil(() => !Game.IsShown(Dialog));
    }
}
