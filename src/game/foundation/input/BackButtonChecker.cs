/*
 * Reads the Escape state on each update and dispatches OnPressed only if the previous update had
 * not reported it, so consecutive reports give one signal.
 */
namespace Game.Foundation;

/// <summary>Watches the back key.</summary>
public sealed class BackButtonChecker : Component
{
    private readonly Signal _onPressed = new();
    private bool wasPressed;

    public ISignal OnPressed => _onPressed;

    protected override void OnUpdate()
    {
        var down = InputState.Current.WasPressed(Key.Escape);
        var isNewPress = down && !wasPressed;
        wasPressed = down;
        if (isNewPress)
        {
            _onPressed.Dispatch();
        }
    }
}
