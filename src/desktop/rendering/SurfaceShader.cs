using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Shades meshes. Light is worked out at the corners and a plain surface has a program without the texture look-up,
/// because software OpenGL pays for every instruction at every pixel. A surface is cut off where the fog ends, so
/// that the sky shows behind it. A cut-out surface is not drawn at all where it is less than half opaque, so that it
/// hides what lies behind it only where it shows.
/// </summary>
internal sealed class SurfaceShader(GL gl, bool textured, bool cutOut) : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 uv;
        uniform mat4 toClip, normalToWorld;
        uniform vec4 tint;
        uniform vec3 toSun, sun, ambient;
        uniform vec2 fogRamp;
        out vec4 shade;
        out float fog;
        #if TEXTURED
        out vec2 place;
        #endif
        void main() {
            vec4 clip = toClip * vec4(position, 1.0);
            gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
            float facing = max(dot(normalize(mat3(normalToWorld) * normal), toSun), 0.0);
            shade = color * tint * vec4(ambient + sun * facing, 1.0);
            fog = (clip.w - fogRamp.x) * fogRamp.y;
            gl_ClipDistance[0] = 1.0 - fog;
            #if TEXTURED
            place = vec2(uv.x, 1.0 - uv.y);
            #endif
        }
        """;

    private const string FragmentSource = """
        uniform vec3 fogColor;
        uniform float leastAlpha;
        in vec4 shade;
        in float fog;
        #if TEXTURED
        uniform sampler2D picture;
        in vec2 place;
        #endif
        out vec4 result;
        void main() {
            float alpha = max(shade.a, leastAlpha);
            vec4 surface = vec4(shade.rgb, 1.0) * alpha;
            #if TEXTURED
            surface *= texture(picture, place);
            #endif
            #if CUT_OUT
            if (surface.a < 0.5) {
                discard;
            }
            #endif
            result = vec4(mix(surface.rgb, fogColor * surface.a, clamp(fog, 0.0, 1.0)), max(surface.a, leastAlpha));
        }
        """;

    private readonly GlProgram _program = new(
        gl, VertexSource, FragmentSource, $"#define TEXTURED {(textured ? 1 : 0)}\n#define CUT_OUT {(cutOut ? 1 : 0)}");

    public void Use(DrawList scene, in DrawItem item)
    {
        var material = item.Material;
        _program.Use();
        _program.Set("toClip", item.Placement * scene.ViewProjection);
        _program.Set("normalToWorld", material.Lit ? NormalMatrix.Of(item.Placement) : Matrix4x4.Identity);
        _program.Set("tint", item.Color.ToVector());
        _program.Set("leastAlpha", item.IsSeeThrough ? 0 : 1);
        SetLight(material.Lit ? scene.Light : null);
        SetFog(material.Fogged ? scene.Fog : null);
    }

    public void Dispose() => _program.Dispose();

    private void SetLight(Sunlight? light)
    {
        _program.Set("toSun", light is null ? Vector3.UnitY : -Vector3.Normalize(light.Direction));
        _program.Set("sun", (light?.Color ?? Color.Black).ToVector().AsVector3());
        _program.Set("ambient", (light?.Ambient ?? Color.White).ToVector().AsVector3());
    }

    private void SetFog(Fog? fog)
    {
        const float thinnest = 0.01f;
        if (fog is null)
        {
            _program.Set("fogRamp", Vector2.Zero);
            return;
        }

        var depth = Math.Max(fog.EndDistance - fog.StartDistance, thinnest);
        _program.Set("fogRamp", new Vector2(fog.StartDistance, 1 / depth));
        _program.Set("fogColor", fog.Color.ToVector().AsVector3());
    }
}
