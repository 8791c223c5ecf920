namespace Game.Map2D;

/// <summary>
/// Tells once that something drawn over the map has come, gone or moved, such as a card or a banner: when it has come
/// to rest, and while nothing holds it back.
/// </summary>
internal sealed class CoverWatch : UIComponent
{
    private readonly Signal _onChanged = new();
    private bool _changed;

    public ScreenCovers? Covers { get; set; }

    /// <summary>While this holds, a change waits, such as while the map is dragged.</summary>
    public Func<bool> Holds { get; set; } = () => false;

    public ISignal OnChanged => _onChanged;

    /// <summary>The covers have just been looked at, and what had changed is taken in.</summary>
    public void Seen() => _changed = false;

    protected override void OnLateUpdate()
    {
        if (Covers?.Refresh() == true)
        {
            _changed = true;
        }
        else if (_changed && !Holds())
        {
            _changed = false;
            _onChanged.Dispatch();
        }
    }
}
