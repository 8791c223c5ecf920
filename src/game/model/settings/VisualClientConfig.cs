namespace Game.Model;

/// <summary>The build's visual choices, stored as "Visual Config".</summary>
public sealed class VisualClientConfig
{
    public GameStartState gameStartState;

    /// <summary>In the camera search game, a found item flies away instead of exploding.</summary>
    public bool search_ar_pacifist;
}
