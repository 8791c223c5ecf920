namespace Game.Map2D;

/// <summary>Shows and hides the HUD that lies over both maps.</summary>
public sealed class MapInterfaceDecorator(AccesibleUI ui, AccesibleUI overRoot)
{
    private readonly AccesibleUI overRoot = overRoot;
    private readonly AccesibleUI ui = ui;
    private readonly Animator mapInterfaceAnimator = ui.RequireComponent<Animator>();

    public void ShowInterface() => mapInterfaceAnimator.Play("Show");

    public void HideInterface() => mapInterfaceAnimator.Play("Hide");
}
