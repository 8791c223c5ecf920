namespace Game.Map2D;

/// <summary>Shifts an element off its parent's position just enough to clear the screen's edges and bars.</summary>
public sealed class StayInView : UIComponent
{
    public float SideRoom { get; set; }

    public float TopRoom { get; set; }

    public float BottomRoom { get; set; }

    protected override void OnLateUpdate()
    {
        var position = Node.Parent?.Rect?.ToScreen.Translation ?? Screen.Size / 2;
        var clear = Vector2.Clamp(position, new(SideRoom, BottomRoom), Screen.Size - new Vector2(SideRoom, TopRoom));
        Rect.VisualOffset = clear - position;
    }
}
