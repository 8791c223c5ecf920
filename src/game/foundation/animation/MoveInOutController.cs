namespace Game.Foundation;

/// <summary>Turns the moves of one animated element into promises; one that is not shown counts as done.</summary>
public class MoveInOutController(MoveInOut anim)
{
    public MoveInOutController(AccessibleGO ui)
        : this(ui.SceneNode.Require<MoveInOut>())
    {
    }

    public bool IsSentOut => anim.IsSentOut;

    public Promise MoveIn() => Play(anim.MoveIn);

    public Promise MoveOut() => Play(anim.MoveOut);

    public bool isPlaying() => anim.IsAnimating;

    private Promise Play(Action move)
    {
        if (!anim.IsLive)
        {
            return Promise.Resolved();
        }

        move();
        var playing = new PlayingGUIAnim(anim, new Promise());
        GUIAnimManager.addPlayingAnim(playing);
        return playing.Promise;
    }
}
