/*
 * Compiles and links two shaders in the constructor, which throws with the driver's log if either
 * step fails. Use must come before Set, because OpenGL writes uniforms to the program in use. The
 * GL context has to be current for all calls, including Dispose.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A linked pair of shaders, with its uniforms set by name.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource, string definitions = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{definitions}\n{vertexSource}");
        Attach(ShaderType.FragmentShader, $"{definitions}\n{fragmentSource}");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    /// <summary>
    /// Matrix4x4 is stored by rows and OpenGL reads columns, so without a transpose the shader sees
    /// the form that multiplies column vectors.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// Asks the driver once for each name and remembers the answer. An unknown or unused uniform
    /// gives -1, which OpenGL ignores when it is set.
    /// </summary>
    private int Location(string name) => _locations.TryGetValue(name, out var location)
        ? location
        : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // The version has to come before the definitions and the source, so it is added here, and
        // neither may contain one.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        _gl.DeleteShader(shader);
    }
}
