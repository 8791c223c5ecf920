namespace Engine.Spatial;

/// <summary>A perspective view of the 3D scene, along its node's z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The live camera whose node is tagged as the main one.</summary>
    public static Camera? Main => Roster<Camera>.Members.FirstOrDefault(camera => camera.Node.Tag == MainTag);

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras and canvases are drawn from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = 1;

    /// <summary>Whether it first covers all that was drawn before it with <see cref="Background"/>.</summary>
    public bool Clears { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether it is drawn only where a UI element shows it.</summary>
    public bool Offscreen { get; set; }

    /// <summary>
    /// Has it drawn once, even if it is covered. The first picture is slow to draw, and is better paid for behind a
    /// loading screen than while that fades.
    /// </summary>
    public bool NeedsWarmUp { get; set; }

    /// <summary>Width over height of its picture.</summary>
    public float Aspect { get; set; } = (float)Screen.Width / Screen.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    private Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Sees(SceneNode node) => Sees(node.Layer);

    internal bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>From (0, 0) lower-left to (1, 1) upper-right; z is metres ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 worldPoint) => Lens.ToViewport(worldPoint);

    /// <summary>The screen point; z is metres ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint) => Lens.ToScreen(worldPoint);

    /// <summary>The camera as it is now, to project many points with.</summary>
    public CameraLens Lens => new(Node.Position, Quaternion.Conjugate(Node.Rotation), Spread);

    /// <summary>The world point behind a screen point, z metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 screenPoint) =>
        Node.Position + (Through(screenPoint.AsVector2()) * screenPoint.Z);

    public Ray ScreenToRay(Vector2 screenPoint) => new(Node.Position, Vector3.Normalize(Through(screenPoint)));

    /// <summary>How many screen units a metre takes at that depth.</summary>
    public float UnitsPerMetre(float depth) => Lens.UnitsPerMetre(depth);

    protected override void OnEnabled() => Roster<Camera>.Join(this);

    protected override void OnDisabled() => Roster<Camera>.Leave(this);

    private Vector3 Through(Vector2 screenPoint) =>
        Vector3.Transform(new Vector3(((screenPoint / Screen.Size * 2) - Vector2.One) * Spread, 1), Node.Rotation);
}
