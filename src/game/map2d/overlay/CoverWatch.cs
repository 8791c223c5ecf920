namespace Game.Map2D;

/// <summary>Tells whenever something drawn over the map comes, goes or moves, such as a card or a banner.</summary>
internal sealed class CoverWatch : UIComponent
{
    private readonly Signal _onChanged = new();

    public ScreenCovers? Covers { get; set; }

    public ISignal OnChanged => _onChanged;

    protected override void OnLateUpdate()
    {
        if (Covers?.Refresh() == true)
        {
            _onChanged.Dispatch();
        }
    }
}
