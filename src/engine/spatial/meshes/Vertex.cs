using System.Runtime.InteropServices;

namespace Engine.Spatial;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Position">Where the corner is, in the mesh's own space.</param>
/// <param name="Normal">The direction that the surface faces there.</param>
/// <param name="Rgba">The colour, a byte for each channel with red lowest.</param>
/// <param name="Uv">The place in the texture, from its lower-left corner.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, Vector2 Uv)
{
    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
        : this(position, normal, Pack(color), uv)
    {
    }

    public Color Color => new(Channel(0), Channel(8), Channel(16), Channel(24));

    private float Channel(int shift) => (byte)(Rgba >> shift) / 255f;

    private static uint Pack(Color color) =>
        ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24;

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
