namespace Engine.Spatial;

/// <summary>Where a <see cref="Camera"/> stands, which way it looks and how wide, taken once for many points.</summary>
/// <param name="Spread">Half the width and height of the view, one metre ahead.</param>
public readonly record struct CameraLens(Vector3 Position, Quaternion FromWorld, Vector2 Spread)
{
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Position, FromWorld);
        var depth = seen.Z == 0 ? 1e-6f : seen.Z;
        return new Vector3((seen.AsVector2() / (Spread * depth) / 2) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ToScreen(Vector3 worldPoint) => ToViewport(worldPoint) * new Vector3(Screen.Size, 1);

    public float UnitsPerMetre(float depth) => Screen.Height / (2 * Spread.Y * depth);
}
