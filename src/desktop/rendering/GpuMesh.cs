/*
 * Copies a mesh into OpenGL buffers once, on construction, and then draws it with one indexed
 * call. The vertex array remembers the index buffer and the attribute layout, so drawing has to
 * bind nothing else of the mesh. The shader must already be in use when Draw runs.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        // Bound before the uploads, because a vertex array records the index buffer that is bound
        // while it is current.
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        _vertices = Upload(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(mesh.Vertices));
        _indices = Upload(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(mesh.Indices));
        // The locations match the inputs of SurfaceShader. A Vector3 takes 12 bytes, so the normal
        // starts at byte 12 and the colour at 24.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector3));
        Describe(3, 2, VertexAttribPointerType.Float, offset: 2 * sizeof(Vector3) + sizeof(Color32));
    }

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private uint Upload(BufferTargetARB target, ReadOnlySpan<byte> data)
    {
        var buffer = _gl.GenBuffer();
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        // Takes its data from the buffer bound to ArrayBuffer at this moment. Colour bytes are
        // normalized, so 255 reaches the shader as 1.0.
        _gl.VertexAttribPointer(
            location, count, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), offset);
    }
}
