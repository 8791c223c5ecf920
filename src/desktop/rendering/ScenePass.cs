/*
 * Draws a scene's items in list order, setting blending, depth, culling and shader anew for each
 * one. Meshes and textures are uploaded when an item first needs them and kept in two caches,
 * which EndFrame ages, so it has to run once per frame after the drawing. The caller binds the
 * framebuffer, sets the viewport and selects texture unit 0 beforehand.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering;

/// <summary>Draws the meshes of a draw list into the bound framebuffer.</summary>
internal sealed class ScenePass(GL gl) : IDisposable
{
    // Things in front have the nearest part of the depth range to themselves.
    private const double FrontShare = 0.25;
    /// <summary>
    /// A copy last drawn in frame 0 is freed by the EndFrame that brings the count to 151, after
    /// 150 frames without it.
    /// </summary>
    private const int IdleFrames = 150;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh), IdleFrames);
    private readonly GpuCache<Texture, GpuTexture> _textures =
        new(texture => new GpuTexture(gl, texture), IdleFrames, texture => texture.IsDestroyed);

    // Plain or textured, and whole or cut out.
    private readonly SurfaceShader?[] _shaders = new SurfaceShader?[4];

    public int CopyCount => _meshes.Count + _textures.Count;

    public void Draw(DrawList scene)
    {
        TakeOverState();
        Clear(scene.Background);
        foreach (var item in scene.Items)
        {
            ApplyBlendingAndDepth(item);
            ApplySides(item);
            ShaderFor(item.Material).Use(scene, item);
            _meshes.CopyOf(item.Mesh).Draw();
        }

        // Skia shares this context. Its shaders write no clip distance, so leaving that test
        // enabled would make their clipping undefined.
        gl.DepthRange(0.0, 1.0);
        gl.Disable(EnableCap.ClipDistance0);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        foreach (var shader in _shaders)
        {
            shader?.Dispose();
        }
    }

    // The UI is drawn through the same context, and leaves it in any state.
    private void TakeOverState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.ClipDistance0);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // A sampler object left on unit 0 would override the wrapping and filtering set on the
        // textures themselves.
        gl.BindSampler(0, 0);
    }

    private void Clear(Color color)
    {
        // Clearing obeys the depth mask, which the last see-through item may have left off.
        gl.DepthMask(true);
        // Multiplied by alpha, as the blend function expects of all colours here.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private SurfaceShader ShaderFor(Material material)
    {
        if (material.Texture is { } texture)
        {
            _textures.CopyOf(texture).Bind(material.Repeats);
        }

        var (textured, cutOut) = (material.Texture is not null, material.Depth == DepthUse.Cutout);
        // Plain is 0, textured 1, plain cut-out 2 and textured cut-out 3. Each program is built at
        // its first use and then kept.
        return _shaders[(textured ? 1 : 0) + (cutOut ? 2 : 0)] ??= new SurfaceShader(gl, textured, cutOut);
    }

    private void ApplyBlendingAndDepth(in DrawItem item)
    {
        var depth = item.Material.Depth;
        Switch(EnableCap.Blend, item.IsSeeThrough);
        Switch(EnableCap.DepthTest, depth != DepthUse.Ignore);
        // See-through items with normal depth are tested but not written, so they do not hide what
        // is drawn after them. Cut-outs write even when see-through.
        gl.DepthMask(depth == DepthUse.Cutout || (depth == DepthUse.Normal && !item.IsSeeThrough));
        gl.DepthRange(item.InFront ? 0 : FrontShare, item.InFront ? FrontShare : 1);
    }

    private void ApplySides(in DrawItem item)
    {
        // A negative determinant, such as a scale of -1 on one axis, reverses the winding of the
        // triangles on screen, so the front face is swapped to keep culling the intended side.
        var mirrored = item.Placement.GetDeterminant() < 0;
        Switch(EnableCap.CullFace, item.Material.Sides != Sides.Both);
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.CullFace(item.Material.Sides == Sides.Back ? TriangleFace.Front : TriangleFace.Back);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
