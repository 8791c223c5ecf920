namespace Game.World;

public sealed partial class TwoXOrbitGesture
{
    /// <summary>A rectangle just ahead of a camera, which tells whether it is about to cut into a collider.</summary>
    public sealed class ClipPlane(Camera camera)
    {
        public float widthScale = 1;
        public float heightScale = 1;

        /// <summary>How far beyond the near clipping distance it is probed.</summary>
        public float planeOffset;

        public float width { get; private set; }

        public float height { get; private set; }

        public Vector3 lowerRight { get; private set; }

        public Vector3 lowerLeft { get; private set; }

        public Vector3 upperRight { get; private set; }

        public Vector3 upperLeft { get; private set; }

        public static ClipPlane? NearOfMainCamera() => Camera.Main is { } main ? new ClipPlane(main).AtNear() : null;

        public static ClipPlane? FarOfMainCamera() => Camera.Main is { } main ? new ClipPlane(main).AtFar() : null;

        public ClipPlane AtNear() => UpdateClipPlane(camera.Near);

        public ClipPlane AtFar() => UpdateClipPlane(camera.Far);

        public ClipPlane UpdateClipPlane(float distance)
        {
            var half = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * distance;
            (width, height) = (half * camera.Aspect * widthScale, half * heightScale);
            var center = camera.Node.Position + camera.Node.Forward * distance;
            var (right, up) = (camera.Node.Right * width, camera.Node.Up * height);
            (lowerRight, lowerLeft) = (center + right - up, center - right - up);
            (upperRight, upperLeft) = (center + right + up, center - right + up);
            return this;
        }

        public bool IsAboutToClip()
        {
            UpdateClipPlane(camera.Near + planeOffset);
            return Collider.AnyBetween(upperRight, lowerLeft)
                || Collider.AnyBetween(lowerRight, upperLeft)
                || Collider.AnyBetween(lowerLeft, lowerRight);
        }
    }
}
