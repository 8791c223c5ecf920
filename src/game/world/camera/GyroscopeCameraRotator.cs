/*
 * Rebuilds the camera's rotation each frame from the device's attitude, averaged over recent
 * samples, and then turns it about the vertical by a heading stored at calibration. StartMovement
 * clears that heading and, after a delay, asks for a new one, which the next active update
 * captures. While cancelled, the camera is held at identity and no samples are taken.
 */
namespace Game.World;

/// <summary>Points a camera as the device is held, with straight ahead where it faces when a game starts.</summary>
public sealed class GyroscopeCameraRotator : Component
{
    public const int NUM_SAMPLES = 4;

    private const float CalibrationDelay = 0.2f;
    private const float HoldingTilt = 25;

    private static readonly Quaternion RestingAttitude = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>Freezes the camera looking straight ahead.</summary>
    public bool cancelGyroscopeUpdate;

    private readonly Queue<Vector3> forwards = [];
    private readonly Queue<Vector3> upwards = [];
    private float appliedGyroYAngle;
    private float calibrationYAngle;
    private bool calibrationPending;
    /// <summary>
    /// Either -1 or 1 once calibrated; 0 until then, so that no correction is applied.
    /// </summary>
    private float upsideDownWhenCalibrating;

    /// <summary>
    /// A desktop counts as having none, whatever its sensors report.
    /// </summary>
    internal static bool HasGyroscope => !Platform.Current.Device.IsDesktop && Platform.Current.Sensors.HasGyroscope;

    /// <summary>Resolves when the calibration is due; the next frame takes it.</summary>
    public Promise StartMovement()
    {
        Node.Rotation = Quaternion.Identity;
        (cancelGyroscopeUpdate, calibrationYAngle) = (false, 0);
        var wait = Async.Wait(CalibrationDelay);
        // Only a flag is set, because the node's rotation already includes the correction between
        // updates; the raw heading exists only inside the update.
        wait.Done(() => calibrationPending = true);
        return wait;
    }

    public void CancelGyroscopeUsage() => cancelGyroscopeUpdate = true;

    protected override void OnUpdate()
    {
        if (cancelGyroscopeUpdate)
        {
            Node.Rotation = Quaternion.Identity;
            return;
        }

        // This sets the rotation afresh, so the correction that follows does not build up from
        // frame to frame.
        ApplyGyroRotation();
        ApplyCalibration();
    }

    private static Vector3 Smoothed(Queue<Vector3> samples, Vector3 latest)
    {
        // The fifth sample pushes out the first; until four have come, the mean is over those
        // there are.
        samples.Enqueue(Vector3.Normalize(latest));
        if (samples.Count > NUM_SAMPLES)
        {
            samples.Dequeue();
        }

        return samples.Aggregate(Vector3.Add) / samples.Count;
    }

    private void ApplyGyroRotation()
    {
        var attitude = HasGyroscope ? Platform.Current.Sensors.Attitude : RestingAttitude;
        var held = Rotations.Facing(
            Smoothed(forwards, Vector3.Transform(Vector3.UnitZ, attitude)),
            Smoothed(upwards, Vector3.Transform(Vector3.UnitY, attitude)));

        // The sensor's axes are right-handed with z up; the world's are left-handed with y up.
        var tilted = held * Rotations.FromEuler(HasGyroscope ? HoldingTilt : 0, 0, 0);
        Node.Rotation = Rotations.FromEuler(90, 180, 180) * tilted * Rotations.FromEuler(0, 0, 180);
        appliedGyroYAngle = Node.EulerAngles.Y;
        if (calibrationPending)
        {
            (calibrationYAngle, calibrationPending) = (appliedGyroYAngle, false);
            // With the camera upright, a heading of 30 degrees gives a turn of -30, which brings
            // it to 0; upside down, the sign is reversed.
            upsideDownWhenCalibrating = Node.Up.Y > 0 ? -1 : 1;
        }
    }

    private void ApplyCalibration() =>
        Node.Rotation = Rotations.FromEuler(0, upsideDownWhenCalibrating * calibrationYAngle, 0) * Node.Rotation;
}
