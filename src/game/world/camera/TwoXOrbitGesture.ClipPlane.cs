/*
 * Works out the corners of a rectangle across a camera's view at a given distance, and tests lines
 * between them for colliders. The corners are a snapshot: they stay put when the camera moves,
 * until the next update. IsAboutToClip makes such an update itself, overwriting what AtNear or
 * AtFar had set, whereas ShowDebugLines draws whatever corners were stored last.
 */
namespace Game.World;

public sealed partial class TwoXOrbitGesture
{
    /// <summary>A rectangle just ahead of a camera, which tells whether it is about to cut into a collider.</summary>
    public sealed class ClipPlane(Camera camera)
    {
        private const float LineSeconds = 0.5f;

        private static readonly Color Red = new(1, 0, 0);
        private static readonly Color Green = new(0, 1, 0);

        /// <summary>
        /// Factors above 1 make the rectangle larger than the view, so that colliders are noticed
        /// before they reach its edge.
        /// </summary>
        public float widthScale = 1;
        public float heightScale = 1;

        /// <summary>How far beyond the near clipping distance it is probed.</summary>
        public float planeOffset;

        /// <summary>
        /// Half the rectangle's full width, as height is half its full height: both are measured
        /// from the centre.
        /// </summary>
        public float width { get; private set; }

        public float height { get; private set; }

        public Vector3 lowerRight { get; private set; }

        public Vector3 lowerLeft { get; private set; }

        public Vector3 upperRight { get; private set; }

        public Vector3 upperLeft { get; private set; }

        /// <summary>
        /// Each call builds a new plane with scales of 1; null when there is no main camera.
        /// </summary>
        public static ClipPlane? NearOfMainCamera() => Camera.Main is { } main ? new ClipPlane(main).AtNear() : null;

        public static ClipPlane? FarOfMainCamera() => Camera.Main is { } main ? new ClipPlane(main).AtFar() : null;

        public ClipPlane AtNear() => UpdateClipPlane(camera.Near);

        public ClipPlane AtFar() => UpdateClipPlane(camera.Far);

        public ClipPlane UpdateClipPlane(float distance)
        {
            // The field of view is the full vertical angle in degrees. At 90 degrees, distance 1
            // and aspect 2, half is 1, so width is 2, height is 1 and the rectangle measures 4 by
            // 2.
            var half = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * distance;
            (width, height) = (half * camera.Aspect * widthScale, half * heightScale);
            var center = camera.Node.Position + camera.Node.Forward * distance;
            var (right, up) = (camera.Node.Right * width, camera.Node.Up * height);
            (lowerRight, lowerLeft) = (center + right - up, center - right - up);
            (upperRight, upperLeft) = (center + right + up, center - right + up);
            return this;
        }

        /// <param name="debug">Whether to draw each line that is tested: red if it hits, and green if not.</param>
        public bool IsAboutToClip(bool debug)
        {
            UpdateClipPlane(camera.Near + planeOffset);
            // Tests both diagonals and the bottom edge. The first hit ends the test, so in debug
            // mode the lines after it are not drawn.
            return Hits(upperRight, lowerLeft) || Hits(lowerRight, upperLeft) || Hits(lowerLeft, lowerRight);

            bool Hits(Vector3 from, Vector3 to)
            {
                var hits = Collider.AnyBetween(from, to);
                if (debug)
                {
                    DebugLine.Draw(from, to, hits ? Red : Green, LineSeconds);
                }

                return hits;
            }
        }

        /// <summary>
        /// Needs an earlier update, since before one all four corners lie at the origin.
        /// </summary>
        public void ShowDebugLines()
        {
            DebugLine.Draw(upperLeft, upperRight, Red, LineSeconds);
            DebugLine.Draw(upperRight, lowerRight, Red, LineSeconds);
            DebugLine.Draw(lowerRight, lowerLeft, Red, LineSeconds);
            DebugLine.Draw(lowerLeft, upperLeft, Red, LineSeconds);
        }
    }
}
