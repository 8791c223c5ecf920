namespace Game.Foundation;

/// <summary>A list row that reports presses and releases; its list decides whether they make a click.</summary>
public abstract class ClickableScrollElement
{
    protected AccesibleUI? clickableArea;

    /// <summary>Carries the point, measured from the area's lower-left corner.</summary>
    public SignalR<Vector2> onClickDown { get; } = new();

    /// <inheritdoc cref="onClickDown"/>
    public SignalR<Vector2> onClickUp { get; } = new();

    /// <summary>The row's root element.</summary>
    public abstract AccesibleUI Ui();

    /// <summary>Makes one element the only part of the row that catches presses.</summary>
    public void Initialize(AccesibleUI clickableArea)
    {
        this.clickableArea = clickableArea;
        clickableArea.AddOnClickOrTapStart(onClickDown.Dispatch);
        clickableArea.AddOnClickOrTap(onClickUp.Dispatch, applyIfGOHasMoved: true, defaultSound: false);

        var area = clickableArea.SceneNode;
        foreach (var graphic in area.GetAllBelow<Graphic>().Where(graphic => graphic.Node != area))
        {
            graphic.CatchesTaps = false;
        }
    }
}
