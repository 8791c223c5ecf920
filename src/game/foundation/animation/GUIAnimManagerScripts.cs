/*
 * Polls the moves that MoveInOutController starts, and settles them after the search because a
 * callback may add another move to the list. Two moves of one element both wait until it stops,
 * and then both resolve.
 */
namespace Game.Foundation;

/// <summary>Resolves, once a frame, the promises of the moves that have stopped.</summary>
public sealed class GUIAnimManagerScripts : Component
{
    private readonly List<PlayingGUIAnim> playingAnims = [];
    private readonly List<PlayingGUIAnim> finishedAnims = [];

    internal void Add(PlayingGUIAnim playing) => playingAnims.Add(playing);

    protected override void OnUpdate()
    {
        foreach (var playing in playingAnims)
        {
            if (!playing.Anim.IsAnimating)
            {
                finishedAnims.Add(playing);
            }
        }

        foreach (var finished in finishedAnims)
        {
            playingAnims.Remove(finished);
            finished.Promise.Resolve();
        }

        finishedAnims.Clear();
    }
}
