namespace Game.Map2D;

/// <summary>Shows and hides the HUD that lies over both maps.</summary>
public sealed class MapInterfaceDecorator(AccesibleUI ui, AccesibleUI overRoot)
{
    /// <summary>The screen root that the HUD's own screens would open over; nothing opens from the HUD yet.</summary>
    private readonly AccesibleUI overRoot = overRoot;
    private readonly Animator mapInterfaceAnimator = ui.RequireComponent<Animator>();

    public void ShowInterface() => mapInterfaceAnimator.Play("Show");

    public void HideInterface() => mapInterfaceAnimator.Play("Hide");
}
