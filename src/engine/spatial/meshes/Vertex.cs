using System.Runtime.InteropServices;

namespace Engine.Spatial;

/// <summary>One corner of a mesh, laid out as the graphics card reads it. Uv counts from the lower left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv);
