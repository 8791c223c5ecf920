namespace Game.Popups;

/// <summary>Shows the screen that follows the first practice objective, with the 3D camera held still.</summary>
public sealed class TutorialCollaborator(AccesibleUI parent, IOrbitGesture map3DGesture)
{
    /// <summary>Resolves when the visitor has closed the screen.</summary>
    public Promise ShowFirstTimeTutorialPartTwo(string tutorialDummyUsername)
    {
        var closed = new Promise();
        var screen = new FirstTutorialDecorator(
            PrefabFactory.Instantiate("tutorial/tutorial_02", parent), tutorialDummyUsername);
        map3DGesture.Enabled = false;
        screen.ShowPartTwo().Done(() =>
        {
            closed.ResolveImmediately();
            map3DGesture.Enabled = true;
            screen.Ui.Destroy();
        });
        return closed;
    }
}
