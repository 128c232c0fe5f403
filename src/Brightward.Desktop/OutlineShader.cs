using System.Numerics;
using Brightward.Engine;
using Raylib_cs;
using Material = Brightward.Engine.Material;

namespace Brightward.Desktop;

/// <summary>The outline material: a soft light around a picture's alpha edge that sways and runs round as the material's
/// offset grows. How far each point lies from the edge is worked out once per picture and size into a small buffer; each
/// frame then only reads it. Built for the driver's shading language; when it cannot be built, pictures are drawn plain.</summary>
internal sealed class OutlineShader : IDisposable
{
    /// <summary>How far past its rect a picture's outline may reach, in outline widths (its widest swing and a little).</summary>
    public const float Reach = 1.2f;

    // Distance from the picture's edge, 0 on it and inside, 1 at the widest reach and beyond: from how much of a ring of
    // that radius lies on the picture (a half at the edge, nothing a radius away).
    private const string ReachBody = """
        uniform sampler2D texture0;
        uniform vec4 uvRect;
        uniform vec2 reach;

        float alphaAt(vec2 uv)
        {
            vec2 inside = step(uvRect.xy, uv) * step(uv, uvRect.zw);
            return TEX(texture0, uv).a * inside.x * inside.y;
        }

        void main()
        {
            vec2 uv = fragTexCoord;
            float ring = 0.0;
            for (int i = 0; i < 16; i++)
            {
                float t = float(i) * 0.3926991;
                ring += alphaAt(uv + vec2(cos(t), sin(t)) * reach);
            }
            float share = min(ring / 16.0, 0.5);
            float away = alphaAt(uv) >= 0.5 ? 0.0 : cos(3.1415927 * share);
            OUT = vec4(away, away, away, 1.0);
        }
        """;

    // The picture with its line under it: the line as wide as the sway makes it on each side, brighter where the shimmer is.
    private const string LineBody = """
        uniform sampler2D texture0;
        uniform sampler2D distanceMap;
        uniform vec4 colDiffuse;
        uniform vec4 uvRect;
        uniform vec4 grown;
        uniform vec4 outlineColor;
        uniform float perspectiveStrength;
        uniform vec2 swayTowards;
        uniform vec2 shimmerAt;

        void main()
        {
            vec2 uv = fragTexCoord;
            vec2 inside = step(uvRect.xy, uv) * step(uv, uvRect.zw);
            vec4 picture = TEX(texture0, uv) * inside.x * inside.y * fragColor * colDiffuse;
            // inside the picture nothing of the line shows
            if (picture.a >= 0.99)
            {
                OUT = picture;
                return;
            }
            vec2 at = (uv - grown.xy) / (grown.zw - grown.xy);
            float away = TEX(distanceMap, at).r;
            vec2 d = at - vec2(0.5);
            vec2 n = d / max(length(d), 0.000001);
            // the line swells on the side it turns towards and thins on the other, as if the picture turned a little
            float s = abs(perspectiveStrength);
            float width = max(0.0, 1.0 + perspectiveStrength * dot(n, swayTowards)) / (1.0 + s);
            float near = 1.0 - smoothstep(width * 0.5, width, away);
            // a brighter stretch runs round the picture (twice round: the angle doubled)
            vec2 twice = vec2(n.x * n.x - n.y * n.y, 2.0 * n.x * n.y);
            float shimmer = 0.7 + 0.3 * dot(twice, shimmerAt);
            float a = outlineColor.a * near * shimmer * fragColor.a * colDiffuse.a;
            float outA = picture.a + a * (1.0 - picture.a);
            vec3 rgb = (picture.rgb * picture.a + outlineColor.rgb * a * (1.0 - picture.a)) / max(outA, 0.0001);
            OUT = vec4(rgb, outA);
        }
        """;

    /// <summary>The shading languages the shaders are written in.</summary>
    public enum Language { Glsl330, Gles100, Gles300 }

    /// <summary>The language for rlgl's GL version number (the binding names no ES 3.0: it follows ES 2.0).</summary>
    public static Language LanguageOf(int glVersion) =>
        glVersion == (int)GlVersion.OpenGlEs20 ? Language.Gles100
        : glVersion == (int)GlVersion.OpenGlEs20 + 1 ? Language.Gles300
        : Language.Glsl330;

    /// <summary>The two fragment shaders (the distance pass, the line) in a shading language.</summary>
    public static (string reach, string line) Sources(Language language)
    {
        string head = language switch
        {
            Language.Gles100 => """
                #version 100
                precision mediump float;
                varying vec2 fragTexCoord;
                varying vec4 fragColor;
                #define TEX texture2D
                #define OUT gl_FragColor

                """,
            Language.Gles300 => """
                #version 300 es
                precision mediump float;
                in vec2 fragTexCoord;
                in vec4 fragColor;
                out vec4 finalColor;
                #define TEX texture
                #define OUT finalColor

                """,
            _ => """
                #version 330
                in vec2 fragTexCoord;
                in vec4 fragColor;
                out vec4 finalColor;
                #define TEX texture
                #define OUT finalColor

                """,
        };
        return (head + ReachBody, head + LineBody);
    }

    private readonly Func<string, Shader> compile;
    private readonly Action<string> warn;
    private readonly Func<Language> language;
    private Shader reachShader, lineShader;
    private bool tried;
    private int uvRectLoc, reachLoc, lineRectLoc, grownLoc, distanceLoc, colorLoc, strengthLoc, swayLoc, shimmerLoc;

    /// <summary>Outline shaders compiled by a function (raylib's, for a real window) in a shading language; a failure is
    /// said once through the warning.</summary>
    public OutlineShader(Func<string, Shader> compile, Action<string> warn, Func<Language> language)
    {
        this.compile = compile;
        this.warn = warn;
        this.language = language;
    }

    /// <summary>The shaders of the window's GL version, through raylib.</summary>
    public static OutlineShader ForWindow(LogBook log) =>
        new(src => Raylib.LoadShaderFromMemory(null, src), m => log.Warning(m), () => LanguageOf((int)Rlgl.GetVersion()));

    /// <summary>True once the shaders are built and usable; compiled at the first ask, tried only once.</summary>
    public bool Ready
    {
        get
        {
            if (!tried) Build();
            return lineShader.Id != 0;
        }
    }

    private void Build()
    {
        tried = true;
        var (reach, line) = Sources(language());
        var r = compile(reach);
        var l = Usable(r) ? compile(line) : default;
        if (!Usable(r) || !Usable(l))
        {
            warn("The outline shader could not be built on this graphics driver: outlines are not drawn.");
            if (Usable(r)) Raylib.UnloadShader(r);
            return;
        }
        (reachShader, lineShader) = (r, l);
        uvRectLoc = Raylib.GetShaderLocation(r, "uvRect");
        reachLoc = Raylib.GetShaderLocation(r, "reach");
        lineRectLoc = Raylib.GetShaderLocation(l, "uvRect");
        grownLoc = Raylib.GetShaderLocation(l, "grown");
        distanceLoc = Raylib.GetShaderLocation(l, "distanceMap");
        colorLoc = Raylib.GetShaderLocation(l, "outlineColor");
        strengthLoc = Raylib.GetShaderLocation(l, "perspectiveStrength");
        swayLoc = Raylib.GetShaderLocation(l, "swayTowards");
        shimmerLoc = Raylib.GetShaderLocation(l, "shimmerAt");
    }

    // raylib gives id 0 for a shader that did not compile, and its own default shader where the program would not link.
    private static bool Usable(Shader s) => s.Id != 0 && s.Id != Rlgl.GetShaderIdDefault();

    private readonly record struct Key(uint Texture, Vector4 Uv, int Width, int Height, float Reach);

    private sealed class Buffer
    {
        public RenderTexture2D Target;
        public long LastFrame;
    }

    private readonly Dictionary<Key, Buffer> buffers = new();
    private readonly List<Key> stale = new();
    private long frame;

    /// <summary>The distance buffer of a picture (texture and rect) shown at a size in pixels with an outline width (a
    /// share of its shorter side, at its widest swing); made when first asked for. It covers the picture grown by
    /// <see cref="Grow"/>.</summary>
    public Texture2D DistanceOf(uint texture, Vector4 uv, Vector2 shownPixels, float width)
    {
        var pic = new Vector2(Math.Max(1f, Math.Abs(shownPixels.X)), Math.Max(1f, Math.Abs(shownPixels.Y)));
        // sizes a picture grows or shrinks through share a buffer: a new one only every fifth of an octave
        float longest = Math.Max(pic.X, pic.Y);
        pic *= MathF.Pow(2, MathF.Ceiling(MathF.Log2(longest) * 4) / 4) / longest;
        var (ex, ey) = Grow(pic, width);
        int w = Math.Clamp((int)MathF.Ceiling(pic.X * (1 + 2 * ex)), 1, 2048), h = Math.Clamp((int)MathF.Ceiling(pic.Y * (1 + 2 * ey)), 1, 2048);
        var key = new Key(texture, uv, w, h, width);
        if (!buffers.TryGetValue(key, out var b))
        {
            b = new Buffer { Target = Raylib.LoadRenderTexture(w, h) };
            buffers[key] = b;
            Measure(b.Target, texture, uv, pic, ex, ey, width);
        }
        b.LastFrame = frame;
        if (buffers.Count > MaxBuffers) DropOldest();
        return b.Target.Texture;
    }

    /// <summary>Fills a buffer with how far each point of the grown quad lies from the picture's edge.</summary>
    private void Measure(RenderTexture2D target, uint texture, Vector4 uv, Vector2 pic, float ex, float ey, float width)
    {
        int w = target.Texture.Width, h = target.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(255, 255, 255, 255));
        Raylib.BeginShaderMode(reachShader);
        var rect = new Vector4(Math.Min(uv.X, uv.Z), Math.Min(uv.Y, uv.W), Math.Max(uv.X, uv.Z), Math.Max(uv.Y, uv.W));
        // the width is a share of the picture's shorter side, the same on both axes
        float side = Math.Min(pic.X, pic.Y);
        var perSide = new Vector2((rect.Z - rect.X) * side / pic.X, (rect.W - rect.Y) * side / pic.Y);
        Raylib.SetShaderValue(reachShader, uvRectLoc, rect, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(reachShader, reachLoc, perSide * width, ShaderUniformDataType.Vec2);
        // the buffer's top row is the picture's top: the texture's rows are upside down in a render target
        Vector2 T(float ux, float uy) => new(uv.X + (uv.Z - uv.X) * ux, uv.W + (uv.Y - uv.W) * uy);
        QuadWriter.Quad(texture, new Vector2(0, 0), new Vector2(0, h), new Vector2(w, h), new Vector2(w, 0),
            T(-ex, 1 + ey), T(-ex, -ey), T(1 + ex, -ey), T(1 + ex, 1 + ey), new Raylib_cs.Color(255, 255, 255, 255));
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
        QuadWriter.Break();
    }

    /// <summary>How far the outline's quad reaches past a picture of a size (in its unit square), for a width that is a
    /// share of its shorter side.</summary>
    public static (float x, float y) Grow(Vector2 size, float width)
    {
        float side = Math.Min(Math.Abs(size.X), Math.Abs(size.Y)) * width * Reach;
        return (side / Math.Max(1e-6f, Math.Abs(size.X)), side / Math.Max(1e-6f, Math.Abs(size.Y)));
    }

    /// <summary>Starts drawing a picture (its texture rect) with its line: the material's values, the distance buffer, and
    /// the texture rect of the grown quad the buffer covers.</summary>
    public void Begin(Material m, Vector4 uv, Texture2D distance, Vector4 grownUv)
    {
        Raylib.BeginShaderMode(lineShader);
        var rect = new Vector4(Math.Min(uv.X, uv.Z), Math.Min(uv.Y, uv.W), Math.Max(uv.X, uv.Z), Math.Max(uv.Y, uv.W));
        Raylib.SetShaderValue(lineShader, lineRectLoc, rect, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(lineShader, grownLoc, grownUv, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValueTexture(lineShader, distanceLoc, distance);
        var c = m.GetColor("_OutlineColor");
        Raylib.SetShaderValue(lineShader, colorLoc, new Vector4(c.R, c.G, c.B, Math.Clamp(c.A, 0f, 1f)), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(lineShader, strengthLoc, m.GetFloat("_PerspectiveStrength"), ShaderUniformDataType.Float);
        // The offset turns the outline round: the sway at the perspective's speed, the bright stretch the other way.
        float phase = m.GetFloat("_OutlineOffset") * MathF.Tau;
        float sway = phase * m.GetFloat("_PerspectiveSpeed");
        Raylib.SetShaderValue(lineShader, swayLoc, new Vector2(MathF.Cos(sway), MathF.Sin(sway)), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(lineShader, shimmerLoc, new Vector2(MathF.Cos(-phase), MathF.Sin(-phase)), ShaderUniformDataType.Vec2);
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        QuadWriter.Break();
    }

    private const int MaxBuffers = 16;

    private void DropOldest()
    {
        var oldest = buffers.MinBy(kv => kv.Value.LastFrame).Key;
        Raylib.UnloadRenderTexture(buffers[oldest].Target);
        buffers.Remove(oldest);
    }

    /// <summary>End of a drawn frame: buffers no picture asked for in a while are let go.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (k, b) in buffers) if (frame - b.LastFrame > 120) stale.Add(k);
        foreach (var k in stale)
        {
            Raylib.UnloadRenderTexture(buffers[k].Target);
            buffers.Remove(k);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var b in buffers.Values) Raylib.UnloadRenderTexture(b.Target);
        buffers.Clear();
        if (reachShader.Id != 0) Raylib.UnloadShader(reachShader);
        if (lineShader.Id != 0) Raylib.UnloadShader(lineShader);
        reachShader = lineShader = default;
    }
}
