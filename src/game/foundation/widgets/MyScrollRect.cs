namespace Game.Foundation;

/// <summary>A scroll view that signals when the player starts and stops dragging it.</summary>
public class MyScrollRect : ScrollView
{
    private readonly Signal _onDragStart = new();
    private readonly Signal _onDragEnd = new();

    public MyScrollRect()
    {
        DragBegan += _onDragStart.Dispatch;
        DragEnded += _onDragEnd.Dispatch;
    }

    public ISignal OnDragStart => _onDragStart;

    public new ISignal OnDragEnd => _onDragEnd;
}
