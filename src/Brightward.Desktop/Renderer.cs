using System.Numerics;
using Brightward.Engine;
using Raylib_cs;
using Transform = Brightward.Engine.Transform;
using EColor = Brightward.Engine.Color;
using RColor = Raylib_cs.Color;
using Material = Brightward.Engine.Material;

namespace Brightward.Desktop;

/// <summary>Draws the engine's render list: sprites, interface images and texts, 3D texts, masks and clips.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly ArtLibrary art;
    private readonly FontLibrary fonts;
    private readonly OutlineShader outline;
    private readonly MaskBuffer masks = new();
    private readonly TextLayout layout = new();
    private readonly Func<int, float> advance;
    private readonly Vector2[] fill = new Vector2[8];
    private readonly Dictionary<Sprite, float> shown = new(ReferenceEqualityComparer.Instance);
    private ScreenMapping map;
    // The letterbox: where in the window the scene is shown, and its size.
    private Vector2 offset;
    private int shownWidth = 1, shownHeight = 1;
    private Letterbox box;
    // A tool in the player's hand is drawn to the window's edge, over the bars.
    private SceneObject? held;
    private Camera? camera;
    private float dpi = 1f;
    private int clip = -1;
    private GameFont font = null!;
    private float glyphScale;

    public Renderer(ArtLibrary art, FontLibrary fonts, LogBook log)
    {
        this.art = art;
        this.fonts = fonts;
        outline = OutlineShader.ForWindow(log);
        advance = cp => font.Advance(font.GlyphOf(cp)) * glyphScale;
    }

    /// <summary>Outline materials are drawn (the benchmark turns them off to weigh them).</summary>
    public bool Outlines { get; set; } = true;

    /// <summary>Items of the last frame's list.</summary>
    public int LastItemCount { get; private set; }
    /// <summary>Texture changes in the last frame (about its number of draw calls).</summary>
    public int LastTextureChanges { get; private set; }

    /// <summary>Builds the list and does the work that must happen outside drawing (fonts, masks, finished textures).</summary>
    public void Prepare(GameHost host, Letterbox box, float dpiScale)
    {
        offset = new Vector2(box.X, box.Y);
        this.box = box;
        BuildView(host, box.Width, box.Height, dpiScale);
        held = box.HasBars ? HeldTool(host) : null;
        art.TakeFinished();
        var items = host.RenderList.Items;
        bool anyMask = false, anyMasked = false;
        for (int i = 0; i < items.Count; i++)
        {
            switch (items[i].Target)
            {
                case Text t: fonts.Need(t.Value); break;
                case TextMesh tm: fonts.Need(tm.Text); break;
                case SpriteMask { Sprite: not null }: anyMask = true; break;
                case SpriteRenderer { MaskInteraction: not MaskInteraction.None }: anyMasked = true; break;
            }
        }
        fonts.Refresh();
        // The buffer covers the whole window, as the shader reads it by window pixel.
        if (anyMask && anyMasked) masks.Render(items, this, box.WindowWidth, box.WindowHeight, dpiScale);
        else masks.Clear();
    }

    /// <summary>Takes the main camera's view for the window and rebuilds the render list.</summary>
    private void BuildView(GameHost host, int width, int height, float dpiScale)
    {
        dpi = dpiScale;
        camera = Camera.FindMain(host);
        (shownWidth, shownHeight) = (width, height);
        map = ViewOf(1f);
        host.RenderList.Build();
    }

    /// <summary>The main camera's view on the window (scale 1) or on a buffer of the window's pixels (its DPI scale).</summary>
    internal ScreenMapping ViewOf(float scale)
    {
        var cp = camera?.Transform.Position ?? new Vector3(0, 0, -10);
        return new ScreenMapping(new Vector2(cp.X, cp.Y), camera?.Size ?? 5f, Math.Max(1, (int)MathF.Round(shownWidth * scale)),
            Math.Max(1, (int)MathF.Round(shownHeight * scale)), offset * scale);
    }

    /// <summary>Colour behind everything: the main camera's background (after <see cref="Prepare"/>).</summary>
    public RColor Background => ToRaylib(camera?.Background ?? EColor.Black, 1f);

    /// <summary>Draws every item in order (between BeginDrawing and EndDrawing).</summary>
    public void Draw(GameHost host)
    {
        var list = host.RenderList;
        var items = list.Items;
        clip = NoClip;
        QuadWriter.ResetCount();
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            bool free = held != null && Under(it.Target.Object, held);
            // A mask over the whole screen (a scrolling map) clips nothing of it: with bars its view is the window.
            bool screenMask = box.HasBars && it.Clip >= 0 && CoversBox(list.Clips[it.Clip]);
            // A picture that stands in the scene goes on over the bars as a wider window would show it (a child's
            // body, a tray); one wholly outside the box (parked, waiting to slide in) stays hidden.
            bool inScene = box.HasBars && (it.Clip < 0 || screenMask) && ReachesIntoBox(it.Target);
            SetClip(screenMask ? -1 : it.Clip, list.Clips, free || screenMask || inScene);
            bool ground = box.HasBars && !free && (it.Clip < 0 || screenMask);
            switch (it.Target)
            {
                case SpriteRenderer sr: DrawSprite(sr, it.GroupAlpha, ground); break;
                case Engine.Image img: DrawImage(img, it.GroupAlpha, ground, tiled: screenMask); break;
                case Text t: DrawText(t, it.GroupAlpha); break;
                case TextMesh tm: DrawTextMesh(tm, it.GroupAlpha); break;
                case ParticleSystem ps: DrawParticles(ps, it.GroupAlpha); break;
            }
        }
        masks.EndMasked();
        if (clip != NoClip) Raylib.EndScissorMode();
        clip = NoClip;
        outline.EndFrame();
        LastItemCount = items.Count;
        LastTextureChanges = QuadWriter.TextureChanges;
    }

    /// <summary>Pictures the list shows now, with the largest scale each is shown at (texture pixels per SVG pixel).</summary>
    public IReadOnlyDictionary<Sprite, float> ShownSprites(GameHost host, int width, int height, float dpiScale)
    {
        BuildView(host, width, height, dpiScale);
        shown.Clear();
        foreach (var it in host.RenderList.Items)
        {
            Sprite? s = null;
            float scale = 0;
            switch (it.Target)
            {
                case SpriteRenderer { Sprite: { } sp } sr: s = sp; scale = SpriteScale(sr.Transform) * SizeRatio(sr, sp); break;
                case SpriteMask { Sprite: { } sp } sm: s = sp; scale = SpriteScale(sm.Transform); break;
                case Engine.Image { Sprite: { } sp } img: s = sp; scale = ImageScale(img, sp); break;
                case ParticleSystem { Sprite: { } sp } ps: s = sp; scale = ParticleScale(ps, sp); break;
            }
            if (s != null) shown[s] = Math.Max(scale, shown.GetValueOrDefault(s));
        }
        return shown;
    }

    /// <summary>Loads the fonts the list's texts need now, with their characters, so that the first frame does not wait for them.</summary>
    public void PrepareTexts(GameHost host)
    {
        var items = host.RenderList.Items;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Target is Text t) fonts.Need(t.Value);
            else if (items[i].Target is TextMesh tm) fonts.Need(tm.Text);
        }
        fonts.Refresh();
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Target is Text t)
                fonts.For(t.FontSize * AxisY(map.ObjectToWindow(t.Transform.LocalToWorld)) * dpi, t.Bold);
            else if (items[i].Target is TextMesh tm)
                fonts.For(tm.Size * AxisY(map.ObjectToWindow(tm.Transform.LocalToWorld)) * dpi, false);
        }
    }

    private static float AxisY(in Matrix3x2 m) => new Vector2(m.M21, m.M22).Length();

    /// <summary>How much larger than its own size a sprite is drawn (1 at its own size).</summary>
    private static float SizeRatio(SpriteRenderer sr, Sprite s)
    {
        if (sr.Size is not { } size) return 1f;
        var own = s.WorldSize;
        return Math.Max(Math.Abs(size.X) / Math.Max(1e-6f, own.X), Math.Abs(size.Y) / Math.Max(1e-6f, own.Y));
    }

    /// <summary>Texture pixels per SVG pixel for a picture drawn in the world (100 SVG pixels per unit).</summary>
    private float SpriteScale(Transform t) => SpriteScale(map.ObjectToWindow(t.LocalToWorld));

    private float SpriteScale(in Matrix3x2 m)
    {
        float axis = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return axis / Sprite.PixelsPerUnit * dpi;
    }

    private float ImageScale(Engine.Image img, Sprite s) => ImageScale(img, s, map.ObjectToWindow(img.Transform.LocalToWorld));

    private float ImageScale(Engine.Image img, Sprite s, in Matrix3x2 m)
    {
        var size = img.Rect.Size;
        float sx = new Vector2(m.M11, m.M12).Length() * Math.Abs(size.X) / Math.Max(1f, s.Width);
        float sy = new Vector2(m.M21, m.M22).Length() * Math.Abs(size.Y) / Math.Max(1f, s.Height);
        return Math.Max(sx, sy) * dpi;
    }

    // Scissor states besides a clip rect's index: none (the whole window), or the scene's box inside the bars.
    private const int NoClip = -1, BoxClip = -2, BarClip = -3;
    // The column or row a picture runs on with lies this share inside its end: clear of a neighbour's texels in the
    // atlas and of an outline drawn round the picture's own edge.
    private const float Inset = 0.01f;

    /// <summary>Clips an item to its clip rect; else, with bars, to the scene's box unless it is free to reach over them.</summary>
    private void SetClip(int index, IReadOnlyList<ClipRect> clips, bool free)
    {
        this.clips = clips;
        int want = index >= 0 ? index : box.HasBars && !free ? BoxClip : NoClip;
        if (want == clip) return;
        if (clip != NoClip) Raylib.EndScissorMode();
        clip = want;
        if (want != NoClip) Reclip();
    }

    private IReadOnlyList<ClipRect>? clips;

    /// <summary>Begins the scissor of the current clip state again (after something drew without it).</summary>
    private void Reclip()
    {
        if (clip == BoxClip) { Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height); return; }
        var c = clips![clip];
        var (x, y, w, h) = map.ScissorOf(c.MinX, c.MinY, c.MaxX, c.MaxY);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    /// <summary>True when a clip rect takes in the whole box (a mask over the whole screen clips nothing of it).</summary>
    private bool CoversBox(in ClipRect c)
    {
        var (x, y, w, h) = map.ScissorOf(c.MinX, c.MinY, c.MaxX, c.MaxY);
        return x <= box.X && y <= box.Y && x + w >= box.X + box.Width && y + h >= box.Y + box.Height;
    }

    /// <summary>What the player holds: the object pressed on its collider, or the element being dragged; a pane over
    /// the whole screen (a map being scrolled) is no tool.</summary>
    private SceneObject? HeldTool(GameHost host)
    {
        var o = host.Pointer.Held ?? host.Ui.Dragged;
        if (o?.Transform is not RectTransform rt) return o;
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        var a = map.ToWindow(new Vector2(c.Min(p => p.X), c.Min(p => p.Y)));
        var b = map.ToWindow(new Vector2(c.Max(p => p.X), c.Max(p => p.Y)));
        bool whole = Math.Min(a.X, b.X) <= box.X + 1 && Math.Max(a.X, b.X) >= box.X + box.Width - 1
            && Math.Min(a.Y, b.Y) <= box.Y + 1 && Math.Max(a.Y, b.Y) >= box.Y + box.Height - 1;
        return whole ? null : o;
    }

    /// <summary>True when a sprite or an interface picture is drawn at least partly inside the scene's box.</summary>
    private bool ReachesIntoBox(Component c)
    {
        Vector2 min, size;
        Matrix3x2 m;
        switch (c)
        {
            case SpriteRenderer { Sprite: { } sp } sr:
                m = map.ObjectToWindow(sr.Transform.LocalToWorld);
                size = sp.WorldSize;
                min = -sp.Pivot * size;
                break;
            case Engine.Image img:
                m = map.ObjectToWindow(img.Transform.LocalToWorld);
                (min, size) = img.Rect.LocalRect;
                break;
            default: return false;
        }
        Span<Vector2> p = [Vector2.Transform(min, m), Vector2.Transform(min + size, m),
            Vector2.Transform(new Vector2(min.X, min.Y + size.Y), m), Vector2.Transform(new Vector2(min.X + size.X, min.Y), m)];
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var q in p) { x0 = Math.Min(x0, q.X); y0 = Math.Min(y0, q.Y); x1 = Math.Max(x1, q.X); y1 = Math.Max(y1, q.Y); }
        return x1 > box.X && x0 < box.X + box.Width && y1 > box.Y && y0 < box.Y + box.Height;
    }

    private static bool Under(SceneObject o, SceneObject root)
    {
        for (var t = o.Transform; t != null; t = t.Parent) if (t.Object == root) return true;
        return false;
    }

    /// <summary>Draws a picture over a local rect of an object: its texture, or a placeholder when missing.</summary>
    internal void Picture(Sprite? sprite, float shownScale, in Matrix3x2 m, Vector2 min, Vector2 size, ReadOnlySpan<Vector2> unit,
        bool flipX, bool flipY, RColor c, Material? material = null)
    {
        if (!TextureOf(sprite, shownScale, flipX, flipY, out uint tex, out var uv)) return;
        if (sprite != null && material?.Shader == Material.Outline && unit.Length == 4 && Outlines && outline.Ready)
        {
            Outlined(tex, m, min, size, uv, c, material);
            return;
        }
        QuadWriter.Polygon(tex, m, min, size, unit, uv, c);
    }

    /// <summary>A picture over its outline: the look of the line at the material's offset, tinted with the outline's
    /// colour, on a quad grown past the picture's rect by the line's widest reach, drawn only in the strips it lies in.</summary>
    private void Outlined(uint tex, in Matrix3x2 m, Vector2 min, Vector2 size, Vector4 uv, RColor c, Material material)
    {
        // at its widest swing, as a share of the picture's shorter side
        float width = Math.Abs(material.GetFloat("_OutlineWidth")) * (1 + Math.Abs(material.GetFloat("_PerspectiveStrength")));
        if (width > 0)
        {
            var shown = new Vector2(new Vector2(m.M11, m.M12).Length() * Math.Abs(size.X), new Vector2(m.M21, m.M22).Length() * Math.Abs(size.Y)) * dpi;
            // a clip of the window must not cut the buffers that the first sight of a picture fills
            if (clip != NoClip) Raylib.EndScissorMode();
            var (look, strips) = outline.LookOf(tex, uv, shown, width, material);
            if (clip != NoClip) Reclip();
            var (ex, ey) = OutlineShader.Grow(size, width);
            var at = min - new Vector2(ex, ey) * size;
            var span = size * new Vector2(1 + 2 * ex, 1 + 2 * ey);
            var line = material.GetColor("_OutlineColor");
            var tint = ToRaylib(line with { A = 1 }, Math.Clamp(line.A, 0f, 1f) * c.A / 255f);
            var toWindow = m;
            Vector2 W(float u, float v) => Vector2.Transform(at + new Vector2(u, v) * span, toWindow);
            for (int i = 0; i < strips.Count; i++)
            {
                var r = strips[i];
                QuadWriter.Quad(look.Id, W(r.X, r.W), W(r.X, r.Y), W(r.Z, r.Y), W(r.Z, r.W),
                    new Vector2(r.X, r.W), new Vector2(r.X, r.Y), new Vector2(r.Z, r.Y), new Vector2(r.Z, r.W), tint);
            }
        }
        QuadWriter.Polygon(tex, m, min, size, Whole, uv, c);
    }

    /// <summary>The texture and texture rect a picture is drawn from (flips applied); false while it is still being made.</summary>
    private bool TextureOf(Sprite? sprite, float shownScale, bool flipX, bool flipY, out uint tex, out Vector4 uv)
    {
        uv = new Vector4(0, 0, 1, 1);
        if (sprite == null) (tex, uv) = art.Solid;
        else
        {
            var t = art.For(sprite, shownScale);
            tex = 0;
            if (t == ArtLibrary.NotYet) return false;
            if (t != null) { tex = t.Texture.Id; uv = t.Uv; }
            else tex = art.Placeholder.Id;
        }
        if (flipX) (uv.X, uv.Z) = (uv.Z, uv.X);
        if (flipY) (uv.Y, uv.W) = (uv.W, uv.Y);
        return true;
    }

    /// <summary>The scene's ground goes on into the bars: a picture that spans the box along a bar's edge (and a good part
    /// of it across) is drawn over that bar as well, and where it ends short of the window's edge its last row or column
    /// of pixels is stretched on to it. Backdrops and the dim under a popup so fill the window; smaller things stay inside.</summary>
    private void Continue(Sprite? sprite, float shownScale, Matrix3x2 m, Vector2 min, Vector2 size, bool flipX, bool flipY, RColor c,
        bool tiled = false)
    {
        if (MathF.Abs(m.M12) > 1e-4f * MathF.Abs(m.M11) || MathF.Abs(m.M21) > 1e-4f * MathF.Abs(m.M22)) return;
        var a = Vector2.Transform(min, m);
        var b = Vector2.Transform(min + size, m);
        float x0 = Math.Min(a.X, b.X), x1 = Math.Max(a.X, b.X), y0 = Math.Min(a.Y, b.Y), y1 = Math.Max(a.Y, b.Y);
        const float slack = 1.5f;
        bool sides = box.Width < box.WindowWidth;
        // Pieces laid side by side in a scrolling view (the map's hills) each count: together they span the box.
        bool spans = sides
            ? (tiled || (y0 <= box.Y + slack && y1 >= box.Y + box.Height - slack)) && x1 - x0 >= box.Width / 4f
            : (tiled || (x0 <= box.X + slack && x1 >= box.X + box.Width - slack)) && y1 - y0 >= box.Height / 4f;
        if (!spans) return;
        bool first = sides ? x0 <= box.X + slack : y0 <= box.Y + slack;
        bool second = sides ? x1 >= box.X + box.Width - slack : y1 >= box.Y + box.Height - slack;
        if (!first && !second) return;
        if (!TextureOf(sprite, shownScale, flipX, flipY, out uint tex, out var uv)) return;
        var (barA, barB) = box.Bars;
        if (first) Into(barA, 0f);
        if (second) Into(barB, sides ? box.WindowWidth : box.WindowHeight);

        void Into((int x, int y, int w, int h) bar, float edge)
        {
            if (bar.w <= 0 || bar.h <= 0) return;
            if (clip != NoClip) Raylib.EndScissorMode();
            clip = BarClip;
            Raylib.BeginScissorMode(bar.x, bar.y, bar.w, bar.h);
            QuadWriter.Polygon(tex, m, min, size, Whole, uv, c);
            // The window's edge in the picture's own units, and the strip from the picture's end to it, where its last
            // column or row runs on: its edge colours, as the bars of a wall, a floor, a road or grass.
            if (sides)
            {
                float lx = (edge - m.M31) / m.M11;
                if (lx < min.X) Strip(new Vector2(lx, min.Y), new Vector2(min.X - lx, size.Y), U(Inset));
                else if (lx > min.X + size.X) Strip(new Vector2(min.X + size.X, min.Y), new Vector2(lx - min.X - size.X, size.Y), U(1 - Inset));
            }
            else
            {
                float ly = (edge - m.M32) / m.M22;
                if (ly < min.Y) Strip(new Vector2(min.X, ly), new Vector2(size.X, min.Y - ly), V(Inset));
                else if (ly > min.Y + size.Y) Strip(new Vector2(min.X, min.Y + size.Y), new Vector2(size.X, ly - min.Y - size.Y), V(1 - Inset));
            }
            Raylib.EndScissorMode();
            clip = NoClip;
        }

        // One column (u) or row (v) of the texture.
        Vector4 U(float t) { float u = uv.X + (uv.Z - uv.X) * t; return new Vector4(u, uv.Y, u, uv.W); }
        Vector4 V(float t) { float v = uv.W + (uv.Y - uv.W) * t; return new Vector4(uv.X, v, uv.Z, v); }
        void Strip(Vector2 smin, Vector2 ssize, Vector4 suv) => QuadWriter.Polygon(tex, m, smin, ssize, Whole, suv, c);
    }

    private static readonly Vector2[] Whole = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    internal void SpriteQuad(Sprite sprite, Transform t, bool flipX, bool flipY, RColor c, Vector2? size = null, Material? material = null)
    {
        var m = map.ObjectToWindow(t.LocalToWorld);
        var own = sprite.WorldSize;
        var ws = size ?? own;
        var min = -sprite.Pivot * ws;
        float ratio = size is { } s ? Math.Max(Math.Abs(s.X) / Math.Max(1e-6f, own.X), Math.Abs(s.Y) / Math.Max(1e-6f, own.Y)) : 1f;
        Picture(sprite, SpriteScale(m) * ratio, m, min, ws, Whole, flipX, flipY, c, material);
    }

    /// <summary>Texture pixels per SVG pixel for the largest size a system's particles start at.</summary>
    private float ParticleScale(ParticleSystem ps, Sprite s)
    {
        var size = ps.Size;
        float widest = Math.Max(size.Min, size.Max) * ps.SimulationScale;
        if (ps.SizeOverLife is { } over) foreach (var f in over) widest = Math.Max(widest, widest * f);
        return widest * map.PixelsPerUnit / Math.Max(1f, s.Width) * dpi;
    }

    /// <summary>Each live particle as its sprite (or a soft round dot) turned about its centre.</summary>
    private void DrawParticles(ParticleSystem ps, float groupAlpha)
    {
        var particles = ps.Particles;
        if (particles.Length == 0) return;
        masks.Masked(MaskInteraction.None);
        var m = ps.SimulationToWorld;
        float k = ps.SimulationScale, turn = ps.SimulationAngle;
        var sprite = ps.Sprite;
        float aspect = sprite != null && sprite.Width > 0 ? sprite.Height / sprite.Width : 1f;
        uint tex;
        var uv = new Vector4(0, 0, 1, 1);
        if (sprite == null) tex = art.Dot.Id;
        else
        {
            var t = art.For(sprite, ParticleScale(ps, sprite));
            if (t == ArtLibrary.NotYet) return;
            if (t != null) { tex = t.Texture.Id; uv = t.Uv; }
            else tex = art.Placeholder.Id;
        }
        var view = map.View;
        foreach (ref readonly var p in particles)
        {
            var c = ToRaylib(p.Color, groupAlpha);
            if (c.A == 0) continue;
            var w3 = Vector3.Transform(p.Position, m);
            var centre = new Vector2(w3.X, w3.Y);
            float w = p.Size * k, h = w * aspect;
            float a = (p.Rotation + turn) * (MathF.PI / 180f);
            var ax = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (w / 2);
            var ay = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (h / 2);
            QuadWriter.Quad(tex,
                Vector2.Transform(centre - ax + ay, view), Vector2.Transform(centre - ax - ay, view),
                Vector2.Transform(centre + ax - ay, view), Vector2.Transform(centre + ax + ay, view),
                new Vector2(uv.X, uv.Y), new Vector2(uv.X, uv.W), new Vector2(uv.Z, uv.W), new Vector2(uv.Z, uv.Y), c);
        }
    }

    /// <summary>Draws a mask's shape into the mask buffer (its alpha is what counts).</summary>
    internal void MaskShape(SpriteMask mask, ScreenMapping target)
    {
        var keep = map;
        map = target;
        SpriteQuad(mask.Sprite!, mask.Transform, false, false, new RColor(255, 255, 255, 255));
        map = keep;
    }

    private void DrawSprite(SpriteRenderer sr, float groupAlpha, bool ground)
    {
        if (sr.Sprite == null) return;
        var c = ToRaylib(sr.Color, groupAlpha);
        if (c.A == 0) return;
        masks.Masked(sr.Material != null ? MaskInteraction.None : sr.MaskInteraction);
        SpriteQuad(sr.Sprite, sr.Transform, sr.FlipX, sr.FlipY, c, sr.Size, sr.Material);
        if (!ground || sr.MaskInteraction != MaskInteraction.None) return;
        var m = map.ObjectToWindow(sr.Transform.LocalToWorld);
        var ws = sr.Size ?? sr.Sprite.WorldSize;
        Continue(sr.Sprite, SpriteScale(m) * SizeRatio(sr, sr.Sprite), m, -sr.Sprite.Pivot * ws, ws, sr.FlipX, sr.FlipY, c);
    }

    private void DrawImage(Engine.Image img, float groupAlpha, bool ground, bool tiled = false)
    {
        var c = ToRaylib(img.Color, groupAlpha * img.CrossFadeValue);
        if (c.A == 0) return;
        masks.Masked(MaskInteraction.None);
        var (min, size) = img.Rect.LocalRect;
        var s = img.Sprite;
        if (s != null && img.PreserveAspect && s.Width > 0 && s.Height > 0 && size.X != 0 && size.Y != 0)
            (min, size) = FitAspect(min, size, img.Rect.Pivot, s.Width / s.Height);
        var m = map.ObjectToWindow(img.Transform.LocalToWorld);
        float scale = s != null ? ImageScale(img, s, m) : 1f;
        if (img.Type == ImageType.Filled)
        {
            int n = FillGeometry.Polygon(img.FillMethod, img.FillOrigin, img.FillClockwise, img.FillAmount, fill);
            if (n == 0) return;
            Picture(s, scale, m, min, size, fill.AsSpan(0, n), false, false, c);
        }
        else
        {
            Picture(s, scale, m, min, size, Whole, false, false, c, img.Material);
            if (ground) Continue(s, scale, m, min, size, false, false, c, tiled);
        }
        if (img.Object.GetComponent<ShineEffect>() is { } shine) Shine(shine, s, scale, m, min, size, c.A / 255f);
    }

    private readonly Vector2[] band = new Vector2[8];

    /// <summary>The shine's band: the picture once more, lightened where the slanted band stands, so that it keeps the picture's shape.</summary>
    private void Shine(ShineEffect shine, Sprite? s, float scale, in Matrix3x2 m, Vector2 min, Vector2 size, float alpha)
    {
        int n = ShineBand(shine.Location, shine.Width, band);
        if (n == 0) return;
        var c = ToRaylib(shine.Color, alpha);
        if (c.A == 0) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.Additive);
        Picture(s, scale, m, min, size, band.AsSpan(0, n), false, false, c);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
    }

    /// <summary>The band at a location 0..1 (before the picture .. past it) as a polygon in the picture's unit square.</summary>
    internal static int ShineBand(float location, float width, Span<Vector2> points)
    {
        if (location <= 0f || location >= 1f || width <= 0f) return 0;
        const float slant = 0.3f;
        // The band's centre runs from fully left of the picture to fully right of it.
        float x = -width - slant + location * (1 + 2 * width + 2 * slant);
        Span<Vector2> quad = stackalloc Vector2[] { new(x - width / 2 - slant, 0), new(x - width / 2 + slant, 1), new(x + width / 2 + slant, 1), new(x + width / 2 - slant, 0) };
        Span<Vector2> tmp = stackalloc Vector2[8];
        int k = ClipX(quad, tmp, 0f, keepAbove: true);
        return ClipX(tmp[..k], points, 1f, keepAbove: false);
    }

    // One edge of a polygon clip against a vertical line.
    private static int ClipX(ReadOnlySpan<Vector2> src, Span<Vector2> dst, float line, bool keepAbove)
    {
        int n = 0;
        for (int i = 0; i < src.Length; i++)
        {
            var a = src[i]; var b = src[(i + 1) % src.Length];
            bool ina = keepAbove ? a.X >= line : a.X <= line, inb = keepAbove ? b.X >= line : b.X <= line;
            if (ina) dst[n++] = a;
            if (ina != inb) dst[n++] = new Vector2(line, a.Y + (b.Y - a.Y) * (line - a.X) / (b.X - a.X));
        }
        return n;
    }

    /// <summary>The largest rect of an aspect ratio inside a rect, placed by the pivot.</summary>
    internal static (Vector2 min, Vector2 size) FitAspect(Vector2 min, Vector2 size, Vector2 pivot, float aspect)
    {
        var fitted = size;
        if (size.X / size.Y > aspect) fitted.X = size.Y * aspect; else fitted.Y = size.X / aspect;
        return (min + (size - fitted) * pivot, fitted);
    }

    private void DrawText(Text t, float groupAlpha)
    {
        if (string.IsNullOrEmpty(t.Value)) return;
        var c = ToRaylib(t.Color, groupAlpha * t.CrossFadeValue);
        if (c.A == 0) return;
        masks.Masked(MaskInteraction.None);
        var (min, size) = t.Rect.LocalRect;
        var m = map.ObjectToWindow(t.Transform.LocalToWorld);
        float fontSize = t.ShrinkToFit ? FitSize(t.Value, t.FontSize, t.Bold, m, size) : t.FontSize;
        if (t.Outline.A > 0)
        {
            // The outline fades with the text: its own alpha times the text's drawn alpha.
            var oc = ToRaylib(t.Outline, c.A / 255f);
            float d = fontSize * 0.06f;
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4;
                var off = new Vector2(MathF.Cos(a) * d, MathF.Sin(a) * d);
                TextBlock(t.Value, fontSize, t.Bold, t.Alignment, m, min + off, size, oc, size.X);
            }
        }
        TextBlock(t.Value, fontSize, t.Bold, t.Alignment, m, min, size, c, size.X);
    }

    private void DrawTextMesh(TextMesh tm, float groupAlpha)
    {
        if (string.IsNullOrEmpty(tm.Text)) return;
        var c = ToRaylib(tm.Color, groupAlpha);
        if (c.A == 0) return;
        masks.Masked(MaskInteraction.None);
        var m = map.ObjectToWindow(tm.Transform.LocalToWorld);
        TextBlock(tm.Text, tm.Size, false, tm.Alignment, m, Vector2.Zero, Vector2.Zero, c, 0);
    }

    /// <summary>The font size at which a text fits its box on the lines it has.</summary>
    private float FitSize(string text, float size, bool bold, in Matrix3x2 m, Vector2 box)
    {
        font = fonts.For(size * AxisY(m) * dpi, bold);
        glyphScale = size / font.BaseSize;
        layout.Run(text, advance, 0);
        // a hair smaller, so that rounding in the wrap does not break the line after all
        return size * TextLayout.FitScale(layout.Width * 1.01f, layout.Lines.Count, size, box);
    }

    /// <summary>Lays out and draws a text in a local rect (a point when the rect is empty), y up, lines going down.</summary>
    private void TextBlock(string text, float size, bool bold, TextAlign align, in Matrix3x2 m, Vector2 min, Vector2 box, RColor c, float wrap)
    {
        float pixels = size * AxisY(m) * dpi;
        font = fonts.For(pixels, bold);
        glyphScale = size / font.BaseSize;
        layout.Run(text, advance, wrap);
        float lineHeight = size * 1.2f;
        int lines = layout.Lines.Count;
        float blockHeight = size + (lines - 1) * lineHeight;
        int col = (int)align % 3, row = (int)align / 3;
        float top = row switch
        {
            0 => min.Y + box.Y,
            1 => min.Y + box.Y / 2 + blockHeight / 2,
            _ => min.Y + blockHeight,
        };
        uint tex = font.Font.Texture.Id;
        float pad = font.Font.GlyphPadding;
        float tw = font.Font.Texture.Width, th = font.Font.Texture.Height;
        for (int li = 0; li < lines; li++)
        {
            var line = layout.Lines[li];
            float x = col switch { 0 => min.X, 1 => min.X + (box.X - line.Width) / 2, _ => min.X + box.X - line.Width };
            float lineTop = top - li * lineHeight;
            for (int i = line.Start; i < line.End; i++)
            {
                int cp = CodepointSet.Next(text, ref i);
                int g = font.GlyphOf(cp);
                var info = font.Glyph(g);
                var r = font.Rect(g);
                if (cp != ' ' && cp != '\t' && r.Width > 0)
                {
                    float x0 = x + (info.OffsetX - pad) * glyphScale, x1 = x0 + (r.Width + 2 * pad) * glyphScale;
                    float y0 = lineTop - (info.OffsetY - pad) * glyphScale, y1 = y0 - (r.Height + 2 * pad) * glyphScale;
                    float u0 = (r.X - pad) / tw, u1 = (r.X + r.Width + pad) / tw;
                    float v0 = (r.Y - pad) / th, v1 = (r.Y + r.Height + pad) / th;
                    QuadWriter.Quad(tex,
                        Vector2.Transform(new Vector2(x0, y0), m), Vector2.Transform(new Vector2(x0, y1), m),
                        Vector2.Transform(new Vector2(x1, y1), m), Vector2.Transform(new Vector2(x1, y0), m),
                        new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), c);
                }
                x += advance(cp);
            }
        }
    }

    /// <summary>An engine colour with an extra alpha, clamped to bytes.</summary>
    internal static RColor ToRaylib(EColor c, float alpha)
    {
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new RColor(B(c.R), B(c.G), B(c.B), B(Math.Clamp(c.A, 0f, 1f) * Math.Clamp(alpha, 0f, 1f)));
    }

    /// <summary>Lets the outlines' buffers go (the scene that showed them is leaving).</summary>
    public void ForgetOutlines() => outline.Forget();

    public void Dispose()
    {
        masks.Dispose();
        outline.Dispose();
    }
}
