namespace Desktop.Windowing;

/// <summary>
/// Feeds the mouse to the engine. A drag that starts with Ctrl held is a pinch: one finger follows the mouse, and a
/// second one mirrors it through the middle of the screen.
/// </summary>
public sealed class Mouse(InputState input)
{
    private const long FollowingFinger = -1;
    private const long MirroredFinger = -2;

    private bool _pinching;

    public void Press(Vector2 point, bool control)
    {
        _pinching = control;
        Send(point, TouchPhase.Began);
    }

    public void Move(Vector2 point) => Send(point, TouchPhase.Moved);

    public void Release(Vector2 point)
    {
        Send(point, TouchPhase.Ended);
        _pinching = false;
    }

    private void Send(Vector2 point, TouchPhase phase)
    {
        if (_pinching)
        {
            input.SendTouch(new Touch(FollowingFinger, phase, point));
            input.SendTouch(new Touch(MirroredFinger, phase, Screen.Size - point));
            return;
        }

        input.SendMouseMove(point);
        if (phase != TouchPhase.Moved)
        {
            input.SendMouseButton(down: phase == TouchPhase.Began);
        }
    }
}
