using System.Numerics;
using Brightward.Engine;
using Raylib_cs;
using Material = Brightward.Engine.Material;

namespace Brightward.Desktop;

/// <summary>The outline material's shader: a soft light around a picture's alpha edge that sways and runs round as the
/// material's offset grows. Built once for the driver's shading language; when it cannot be built, pictures are drawn plain.</summary>
internal sealed class OutlineShader : IDisposable
{
    /// <summary>How far past its rect a picture's quad reaches, in widths: room for the widest swing of the outline.</summary>
    public const float Reach = 2f;

    // One body for all shading languages; the header names what differs.
    private const string Body = """
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 uvRect;
        uniform vec2 uvPerWidth;
        uniform vec4 outlineColor;
        uniform float outlineWidth;
        uniform float perspectiveStrength;
        uniform float perspectiveSpeed;
        uniform float outlineOffset;

        float alphaAt(vec2 uv)
        {
            vec2 inside = step(uvRect.xy, uv) * step(uv, uvRect.zw);
            return TEX(texture0, uv).a * inside.x * inside.y;
        }

        void main()
        {
            vec2 uv = fragTexCoord;
            vec2 inside = step(uvRect.xy, uv) * step(uv, uvRect.zw);
            vec4 picture = TEX(texture0, uv) * inside.x * inside.y * fragColor * colDiffuse;
            vec2 d = (uv - (uvRect.xy + uvRect.zw) * 0.5) / max(uvRect.zw - uvRect.xy, vec2(0.000001));
            float angle = atan(d.y, d.x);
            float phase = outlineOffset * 6.2831853;
            // the outline swells on one side and thins on the other, as if the picture turned a little
            float sway = max(0.0, 1.0 + perspectiveStrength * sin(angle + phase * perspectiveSpeed));
            vec2 r = uvPerWidth * outlineWidth * sway;
            float near = 0.0;
            float far = 0.0;
            for (int i = 0; i < 12; i++)
            {
                float t = float(i) * 0.5235988;
                vec2 dir = vec2(cos(t), sin(t));
                near = max(near, alphaAt(uv + dir * r * 0.5));
                far = max(far, alphaAt(uv + dir * r));
            }
            // soft towards its outer side, and a brighter stretch runs round the picture
            float shimmer = 0.7 + 0.3 * sin(angle * 2.0 - phase);
            float a = outlineColor.a * (near * 0.6 + far * 0.4) * shimmer * fragColor.a * colDiffuse.a;
            float outA = picture.a + a * (1.0 - picture.a);
            vec3 rgb = (picture.rgb * picture.a + outlineColor.rgb * a * (1.0 - picture.a)) / max(outA, 0.0001);
            OUT = vec4(rgb, outA);
        }
        """;

    /// <summary>The shading languages the shader is written in.</summary>
    public enum Language { Glsl330, Gles100, Gles300 }

    /// <summary>The language for rlgl's GL version number (the binding names no ES 3.0: it follows ES 2.0).</summary>
    public static Language LanguageOf(int glVersion) =>
        glVersion == (int)GlVersion.OpenGlEs20 ? Language.Gles100
        : glVersion == (int)GlVersion.OpenGlEs20 + 1 ? Language.Gles300
        : Language.Glsl330;

    /// <summary>The fragment shader in a shading language.</summary>
    public static string Source(Language language) => language switch
    {
        Language.Gles100 => """
            #version 100
            precision mediump float;
            varying vec2 fragTexCoord;
            varying vec4 fragColor;
            #define TEX texture2D
            #define OUT gl_FragColor

            """ + Body,
        Language.Gles300 => """
            #version 300 es
            precision mediump float;
            in vec2 fragTexCoord;
            in vec4 fragColor;
            out vec4 finalColor;
            #define TEX texture
            #define OUT finalColor

            """ + Body,
        _ => """
            #version 330
            in vec2 fragTexCoord;
            in vec4 fragColor;
            out vec4 finalColor;
            #define TEX texture
            #define OUT finalColor

            """ + Body,
    };

    private readonly Func<string, Shader> compile;
    private readonly Action<string> warn;
    private readonly Func<Language> language;
    private Shader shader;
    private bool tried;
    private int uvRectLoc, uvPerWidthLoc, colorLoc, widthLoc, strengthLoc, speedLoc, offsetLoc;

    /// <summary>An outline shader compiled by a function (raylib's, for a real window) in a shading language; a failure is
    /// said once through the warning.</summary>
    public OutlineShader(Func<string, Shader> compile, Action<string> warn, Func<Language> language)
    {
        this.compile = compile;
        this.warn = warn;
        this.language = language;
    }

    /// <summary>The shader of the window's GL version, through raylib.</summary>
    public static OutlineShader ForWindow(LogBook log) =>
        new(src => Raylib.LoadShaderFromMemory(null, src), m => log.Warning(m), () => LanguageOf((int)Rlgl.GetVersion()));

    /// <summary>True once the shader is built and usable; compiled at the first ask, tried only once.</summary>
    public bool Ready
    {
        get
        {
            if (!tried) Build();
            return shader.Id != 0;
        }
    }

    private void Build()
    {
        tried = true;
        var s = compile(Source(language()));
        // raylib gives id 0 for a shader that did not compile, and its own default shader where the program would not link.
        if (s.Id == 0 || s.Id == Rlgl.GetShaderIdDefault())
        {
            warn("The outline shader could not be built on this graphics driver: outlines are not drawn.");
            shader = default;
            return;
        }
        shader = s;
        uvRectLoc = Raylib.GetShaderLocation(s, "uvRect");
        uvPerWidthLoc = Raylib.GetShaderLocation(s, "uvPerWidth");
        colorLoc = Raylib.GetShaderLocation(s, "outlineColor");
        widthLoc = Raylib.GetShaderLocation(s, "outlineWidth");
        strengthLoc = Raylib.GetShaderLocation(s, "perspectiveStrength");
        speedLoc = Raylib.GetShaderLocation(s, "perspectiveSpeed");
        offsetLoc = Raylib.GetShaderLocation(s, "outlineOffset");
    }

    /// <summary>Starts drawing with the material's values for a picture at a texture rect shown at a size.</summary>
    public void Begin(Material m, Vector4 uv, Vector2 shownSize)
    {
        Raylib.BeginShaderMode(shader);
        float du = Math.Abs(uv.Z - uv.X), dv = Math.Abs(uv.W - uv.Y);
        var rect = new Vector4(Math.Min(uv.X, uv.Z), Math.Min(uv.Y, uv.W), Math.Max(uv.X, uv.Z), Math.Max(uv.Y, uv.W));
        // the width is a share of the picture's shorter side, the same on both axes
        float side = Math.Min(Math.Abs(shownSize.X), Math.Abs(shownSize.Y));
        var perWidth = new Vector2(du * side / Math.Max(1e-6f, Math.Abs(shownSize.X)), dv * side / Math.Max(1e-6f, Math.Abs(shownSize.Y)));
        var c = m.GetColor("_OutlineColor");
        Raylib.SetShaderValue(shader, uvRectLoc, rect, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, uvPerWidthLoc, perWidth, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, colorLoc, new Vector4(c.R, c.G, c.B, Math.Clamp(c.A, 0f, 1f)), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, widthLoc, m.GetFloat("_OutlineWidth"), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, strengthLoc, m.GetFloat("_PerspectiveStrength"), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, speedLoc, m.GetFloat("_PerspectiveSpeed"), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, offsetLoc, m.GetFloat("_OutlineOffset"), ShaderUniformDataType.Float);
    }

    public void End() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (shader.Id != 0) Raylib.UnloadShader(shader);
        shader = default;
    }
}
