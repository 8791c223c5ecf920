/*
 * Cuts six inward-facing planes from a view-projection matrix, so that draw lists can skip boxes
 * wholly behind any one.
 */
namespace Engine.Spatial;

/// <summary>The part of the world that a camera has in view.</summary>
internal readonly struct Frustum
{
    private readonly Vector4[] _inwardPlanes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        // Near is clip.Z alone because depth starts at 0, not -W.
        _inwardPlanes = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
    }

    public bool Touches(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var plane in _inwardPlanes)
        {
            // Tests the corner farthest inwards; only the sign matters, so planes stay
            // unnormalised.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
