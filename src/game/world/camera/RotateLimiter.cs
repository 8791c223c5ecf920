namespace Game.World;

/// <summary>Keeps each of an object's angles within so many degrees to either side.</summary>
public sealed class RotateLimiter : Component
{
    public float xAngleLimit = 60;
    public float yAngleLimit = 360;
    public float zAngleLimit = 360;

    /// <summary>Clamps an angle from 0 to 360, whose upper half counts as negative.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle >= 180 ? angle - 360 : angle, min, max);

    protected override void OnLateUpdate()
    {
        var angles = Node.EulerAngles;
        Node.EulerAngles = new Vector3(
            ClampAngle(angles.X, -xAngleLimit, xAngleLimit),
            ClampAngle(angles.Y, -yAngleLimit, yAngleLimit),
            ClampAngle(angles.Z, -zAngleLimit, zAngleLimit));
    }
}
