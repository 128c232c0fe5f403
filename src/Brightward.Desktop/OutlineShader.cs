using System.Numerics;
using Brightward.Engine;
using Raylib_cs;
using Material = Brightward.Engine.Material;

namespace Brightward.Desktop;

/// <summary>The outline material: a soft light around a picture's alpha edge that sways and runs round as the material's
/// offset grows. How far each point lies from the edge is worked out once per picture and size, and from it a round of
/// the line's looks, each once; a frame then only cross-fades two of them under the picture with the plain drawing, which
/// software GL does far faster than any shader of ours. Built for the driver's shading language; when it cannot be built,
/// pictures are drawn plain.</summary>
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
            float here = alphaAt(uv);
            float away = here >= 0.5 ? 0.0 : cos(3.1415927 * share);
            OUT = vec4(away, here, 0.0, 1.0);
        }
        """;

    // One look of the line, white with its strength in alpha (the drawing tints it), none where the picture covers it: as
    // wide as the sway makes it on each side, brighter where the shimmer is.
    private const string LineBody = """
        uniform sampler2D texture0;
        uniform float perspectiveStrength;
        uniform vec2 swayTowards;
        uniform vec2 shimmerAt;

        void main()
        {
            vec2 at = fragTexCoord;
            vec4 measured = TEX(texture0, at);
            float away = measured.r;
            vec2 d = at - vec2(0.5);
            vec2 n = d / max(length(d), 0.000001);
            // the line swells on the side it turns towards and thins on the other, as if the picture turned a little
            float s = abs(perspectiveStrength);
            float width = max(0.0, 1.0 + perspectiveStrength * dot(n, swayTowards)) / (1.0 + s);
            float near = 1.0 - smoothstep(width * 0.5, width, away);
            // a brighter stretch runs round the picture (twice round: the angle doubled)
            vec2 twice = vec2(n.x * n.x - n.y * n.y, 2.0 * n.x * n.y);
            float shimmer = 0.7 + 0.3 * dot(twice, shimmerAt);
            // where the picture covers it wholly, none of it is drawn
            OUT = vec4(1.0, 1.0, 1.0, near * shimmer * (1.0 - step(0.99, measured.g)));
        }
        """;

    /// <summary>The shading languages the shaders are written in.</summary>
    public enum Language { Glsl330, Gles100, Gles300 }

    /// <summary>The language for rlgl's GL version number (the binding names no ES 3.0: it follows ES 2.0).</summary>
    public static Language LanguageOf(int glVersion) =>
        glVersion == (int)GlVersion.OpenGlEs20 ? Language.Gles100
        : glVersion == (int)GlVersion.OpenGlEs20 + 1 ? Language.Gles300
        : Language.Glsl330;

    /// <summary>The two fragment shaders (the distance pass, a look of the line) in a shading language.</summary>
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
    private int uvRectLoc, reachLoc, strengthLoc, swayLoc, shimmerLoc;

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
        /// <summary>Where the look's line is: strips of squares, in its unit square (left, bottom, right, top).</summary>
        public readonly List<Vector4> Strips = new();
        /// <summary>The painted look as a plain texture (software GL draws those on its fast path, not render targets).</summary>
        public Texture2D Copy;
        public double LastUsed;

        public void Unload()
        {
            if (Target.Id != 0) Raylib.UnloadRenderTexture(Target);
            if (Copy.Id != 0) Raylib.UnloadTexture(Copy);
        }
    }

    private readonly Dictionary<Key, Buffer> buffers = new();
    // seconds of the window's clock, taken once a frame
    private double now;

    /// <summary>The distance buffer of a picture (texture and rect) shown at a size in pixels with an outline width (a
    /// share of its shorter side, at its widest swing); made when first asked for. It covers the picture grown by
    /// <see cref="Grow"/>.</summary>
    public Texture2D DistanceOf(uint texture, Vector4 uv, Vector2 shownPixels, float width) => DistanceOf(texture, uv, shownPixels, width, out _);

    private Texture2D DistanceOf(uint texture, Vector4 uv, Vector2 shownPixels, float width, out Key key)
    {
        var pic = new Vector2(Math.Max(1f, Math.Abs(shownPixels.X)), Math.Max(1f, Math.Abs(shownPixels.Y)));
        // sizes a picture grows or shrinks through share a buffer: a new one only every fifth of an octave
        float longest = Math.Max(pic.X, pic.Y);
        pic *= MathF.Pow(2, MathF.Ceiling(MathF.Log2(longest) * 4) / 4) / longest;
        var (ex, ey) = Grow(pic, width);
        int w = Math.Clamp((int)MathF.Ceiling(pic.X * (1 + 2 * ex)), 1, 2048), h = Math.Clamp((int)MathF.Ceiling(pic.Y * (1 + 2 * ey)), 1, 2048);
        key = new Key(texture, uv, w, h, width);
        if (!buffers.TryGetValue(key, out var b))
        {
            b = new Buffer { Target = Raylib.LoadRenderTexture(w, h) };
            buffers[key] = b;
            Measure(b.Target, texture, uv, pic, ex, ey, width);
        }
        b.LastUsed = now;
        if (buffers.Count > MaxBuffers) DropOldest(buffers, key);
        return b.Target.Texture;
    }

    /// <summary>Fills a buffer with how far each point of the grown quad lies from the picture's edge.</summary>
    private void Measure(RenderTexture2D target, uint texture, Vector4 uv, Vector2 pic, float ex, float ey, float width)
    {
        var rect = new Vector4(Math.Min(uv.X, uv.Z), Math.Min(uv.Y, uv.W), Math.Max(uv.X, uv.Z), Math.Max(uv.Y, uv.W));
        // the width is a share of the picture's shorter side, the same on both axes
        float side = Math.Min(pic.X, pic.Y);
        var perSide = new Vector2((rect.Z - rect.X) * side / pic.X, (rect.W - rect.Y) * side / pic.Y);
        Raylib.SetShaderValue(reachShader, uvRectLoc, rect, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(reachShader, reachLoc, perSide * width, ShaderUniformDataType.Vec2);
        Vector2 T(float ux, float uy) => new(uv.X + (uv.Z - uv.X) * ux, uv.W + (uv.Y - uv.W) * uy);
        Fill(target, reachShader, new Raylib_cs.Color(255, 255, 255, 255), texture, T(-ex, 1 + ey), T(-ex, -ey), T(1 + ex, -ey), T(1 + ex, 1 + ey));
    }

    /// <summary>Draws a texture over a whole buffer through a shader, with no blending; the texture points of the buffer's
    /// corners from its top left round to its top right. The buffer's top row is the picture's top (a render target's
    /// rows are upside down).</summary>
    private static void Fill(RenderTexture2D target, Shader shader, Raylib_cs.Color clear, uint texture, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3)
    {
        int w = target.Texture.Width, h = target.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(clear);
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(shader);
        QuadWriter.Quad(texture, new Vector2(0, 0), new Vector2(0, h), new Vector2(w, h), new Vector2(w, 0), t0, t1, t2, t3,
            new Raylib_cs.Color(255, 255, 255, 255));
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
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

    /// <summary>Looks of the line in a round of the offset (at the usual speed a round takes two seconds).</summary>
    public const int Looks = 32;

    /// <summary>Side of the squares, in pixels of a look, that a look is drawn in: only those the line touches.</summary>
    private const int Tile = 8;

    private readonly record struct LookKey(Key Picture, float Strength, int Sway, int Shimmer);

    private readonly Dictionary<LookKey, Buffer> looks = new();

    /// <summary>The look of a picture's line at the material's offset, and the strips of its unit square it lies in; the
    /// distance buffer of the picture as <see cref="DistanceOf"/> gives it.</summary>
    public (Texture2D look, IReadOnlyList<Vector4> strips) LookOf(uint texture, Vector4 uv, Vector2 shownPixels, float width, Material m)
    {
        var distance = DistanceOf(texture, uv, shownPixels, width, out var key);
        var b = Look(key, distance, MathF.Round(m.GetFloat("_OutlineOffset") * Looks), m);
        return (b.Copy, b.Strips);
    }

    // The look at the offset's step: the sway turned by the offset times the perspective's speed, the bright stretch
    // turned back by the offset; looks of the same turns are shared.
    private Buffer Look(Key picture, Texture2D distance, float step, Material m)
    {
        float strength = m.GetFloat("_PerspectiveStrength");
        float offset = step / Looks;
        int sway = Turn(offset * m.GetFloat("_PerspectiveSpeed")), shimmer = Turn(-offset);
        var key = new LookKey(picture, strength, sway, shimmer);
        if (!looks.TryGetValue(key, out var b))
        {
            var target = Raylib.LoadRenderTexture(Math.Max(1, distance.Width / 2), Math.Max(1, distance.Height / 2));
            Paint(target, distance, strength, sway, shimmer);
            var image = Raylib.LoadImageFromTexture(target.Texture);
            b = new Buffer();
            FindStrips(image, b.Strips);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            b.Copy = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.UnloadRenderTexture(target);
            Raylib.SetTextureFilter(b.Copy, TextureFilter.Bilinear);
            looks[key] = b;
            if (looks.Count > MaxLooks) DropOldest(looks, key);
        }
        b.LastUsed = now;
        return b;
    }

    /// <summary>The squares of a look (its rows from the bottom) that hold any of the line, joined along each row.</summary>
    private static unsafe void FindStrips(Raylib_cs.Image image, List<Vector4> strips)
    {
        int w = image.Width, h = image.Height;
        var px = (byte*)image.Data;
        for (int ty = 0; ty < h; ty += Tile)
        {
            int start = -1;
            for (int tx = 0; tx <= w; tx += Tile)
            {
                bool any = false;
                for (int y = ty; y < Math.Min(h, ty + Tile) && !any && tx < w; y++)
                    for (int x = tx; x < Math.Min(w, tx + Tile); x++)
                        if (px[(y * w + x) * 4 + 3] > 1) { any = true; break; }
                if (any && start < 0) start = tx;
                if (!any && start >= 0)
                {
                    strips.Add(new Vector4((float)start / w, (float)ty / h, (float)Math.Min(w, tx) / w, (float)Math.Min(h, ty + Tile) / h));
                    start = -1;
                }
            }
        }
    }

    // A turn (whole turns of 1) as one of the round's steps.
    private static int Turn(float turns) => ((int)MathF.Round(turns * Looks) % Looks + Looks) % Looks;

    private void Paint(RenderTexture2D target, Texture2D distance, float strength, int sway, int shimmer)
    {
        float a = sway * MathF.Tau / Looks, b = shimmer * MathF.Tau / Looks;
        Raylib.SetShaderValue(lineShader, strengthLoc, strength, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(lineShader, swayLoc, new Vector2(MathF.Cos(a), MathF.Sin(a)), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(lineShader, shimmerLoc, new Vector2(MathF.Cos(b), MathF.Sin(b)), ShaderUniformDataType.Vec2);
        Fill(target, lineShader, new Raylib_cs.Color(255, 255, 255, 0), distance.Id, new Vector2(0, 1), new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1));
    }

    private const int MaxBuffers = 16, MaxLooks = 4 * Looks;
    private const double KeepSeconds = 5;

    private static void DropOldest<T>(Dictionary<T, Buffer> kept, T keep) where T : notnull
    {
        var oldest = kept.Where(kv => !kv.Key.Equals(keep)).MinBy(kv => kv.Value.LastUsed).Key;
        kept[oldest].Unload();
        kept.Remove(oldest);
    }

    /// <summary>End of a drawn frame: buffers and looks no picture asked for in the last seconds are let go (a look comes
    /// round again once a round of the offset, two seconds at the usual speed).</summary>
    public void EndFrame()
    {
        now = Raylib.GetTime();
        Sweep(buffers, oldBuffers);
        Sweep(looks, oldLooks);
    }

    private readonly List<Key> oldBuffers = new();
    private readonly List<LookKey> oldLooks = new();

    private void Sweep<T>(Dictionary<T, Buffer> kept, List<T> old) where T : notnull
    {
        foreach (var (k, b) in kept) if (now - b.LastUsed > KeepSeconds) old.Add(k);
        foreach (var k in old)
        {
            kept[k].Unload();
            kept.Remove(k);
        }
        old.Clear();
    }

    /// <summary>Lets every buffer and look go.</summary>
    public void Forget()
    {
        foreach (var b in buffers.Values.Concat(looks.Values)) b.Unload();
        buffers.Clear();
        looks.Clear();
    }

    public void Dispose()
    {
        Forget();
        if (reachShader.Id != 0) Raylib.UnloadShader(reachShader);
        if (lineShader.Id != 0) Raylib.UnloadShader(lineShader);
        reachShader = lineShader = default;
    }
}
