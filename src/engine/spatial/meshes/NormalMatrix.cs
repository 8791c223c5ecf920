namespace Engine.Spatial;

/// <summary>Finds the matrix that keeps normals square to a surface that is scaled unevenly.</summary>
public static class NormalMatrix
{
    public static Matrix4x4 Of(in Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
}
