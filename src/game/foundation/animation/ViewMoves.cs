namespace Game.Foundation;

/// <summary>Short forms for moving all the animated elements that a view has at this moment.</summary>
public static class ViewMoves
{
    public static Promise MoveAllIn(this AccessibleGO view) => GUIAnimGroup.Create(view).MoveAllIn();

    public static Promise MoveAllOut(this AccessibleGO view) => GUIAnimGroup.Create(view).MoveAllOut();

    public static Promise ActivateAndMoveIn(this AccessibleGO view)
    {
        view.SetActive(true);
        return view.MoveAllIn();
    }

    public static Promise MoveOutAndDeactivate(this AccessibleGO view) =>
        GUIAnimGroup.Create(view).MoveAllOutAndDeactivate(view);
}
