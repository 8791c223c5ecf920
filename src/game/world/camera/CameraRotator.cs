namespace Game.World;

/// <summary>Lets a drag turn a camera, in place of the gyroscope on a device that has none.</summary>
public sealed class CameraRotator : Component
{
    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float rotationSpeed = 100;

    private Vector2 currentPoint;

    public void RotateTo(Vector2 position)
    {
        var turn = (position - currentPoint) / Screen.Size * rotationSpeed;
        Node.Rotation = Quaternion.Normalize(
            Rotations.FromEuler(0, -turn.X, 0) * Node.Rotation * Rotations.FromEuler(turn.Y, 0, 0));
        currentPoint = position;
    }

    protected override void OnStart()
    {
        if (Node.Get<GyroscopeCameraRotator>() is { } gyroscope)
        {
            Component unused = GyroscopeCameraRotator.HasGyroscope ? this : gyroscope;
            unused.Enabled = false;
        }

        // The finger may have come down before this was there to see it.
        currentPoint = InputState.Current.PointerPosition;
    }

    protected override void OnUpdate()
    {
        var input = InputState.Current;
        if (input.PointerPressed)
        {
            currentPoint = input.PointerPosition;
        }
        else if (input.IsPointerDown)
        {
            RotateTo(input.PointerPosition);
        }
    }
}
