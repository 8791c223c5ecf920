using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A pixel as it is stored: four bytes, the colour not multiplied by the alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static Color32 From(Color color)
    {
        var bytes = color.ToSkia();
        return new Color32(bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha);
    }

    public Color ToColor() => Color.FromBytes(R, G, B, A);
}
