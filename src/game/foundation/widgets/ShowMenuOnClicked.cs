namespace Game.Foundation;

/// <summary>Shows or hides a menu when the first <see cref="Clickable"/> at or below its node is clicked.</summary>
public sealed class ShowMenuOnClicked : Component
{
    /// <summary>The menu; its own node when none is set.</summary>
    public SceneNode? menuToShow { get; set; }

    public bool show { get; set; } = true;

    protected override void OnStart() =>
        Node.GetBelow<Clickable>()?.onClicked.Add(() => (menuToShow ?? Node).Active = show);
}
