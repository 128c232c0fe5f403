using System.Collections.Concurrent;
using System.Diagnostics;
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>Textures of the game's pictures: rasterized once at the size they are shown, a scene's worth at once on all cores.</summary>
internal sealed class ArtLibrary : IDisposable
{
    private readonly FileAssets files;
    private readonly LogBook log;
    private readonly Dictionary<Sprite, ArtTexture> textures = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<(Sprite sprite, float scale, SvgRasterizer.Pixels? pixels)> finished = new();
    private readonly HashSet<string> failed = new(StringComparer.Ordinal);
    private Texture2D placeholder, dot;

    public ArtLibrary(FileAssets files, LogBook log)
    {
        this.files = files;
        this.log = log;
    }

    /// <summary>Time the last scene's pictures took to rasterize.</summary>
    public TimeSpan LastBatchTime { get; private set; }
    public int LastBatchCount { get; private set; }
    /// <summary>Time the last scene's textures took to reach the graphics card.</summary>
    public TimeSpan LastUploadTime { get; private set; }

    /// <summary>A pink and white checker, drawn for pictures that are missing.</summary>
    public Texture2D Placeholder
    {
        get
        {
            if (placeholder.Id == 0)
            {
                var img = Raylib.GenImageChecked(64, 64, 16, 16, new Raylib_cs.Color(255, 105, 180, 255), new Raylib_cs.Color(255, 255, 255, 255));
                placeholder = Raylib.LoadTextureFromImage(img);
                Raylib.UnloadImage(img);
            }
            return placeholder;
        }
    }

    /// <summary>A white round dot with a soft edge, for particles without a picture.</summary>
    public Texture2D Dot
    {
        get
        {
            if (dot.Id == 0)
            {
                var px = SvgRasterizer.Rasterize(
                    "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"64\"><circle cx=\"32\" cy=\"32\" r=\"31\" fill=\"#ffffff\"/></svg>", 64, 64);
                dot = px != null ? Upload(px) : Placeholder;
            }
            return dot;
        }
    }

    /// <summary>The texture record of a picture (made, not loaded, on first use).</summary>
    public ArtTexture Get(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var t)) textures[sprite] = t = new ArtTexture();
        return t;
    }

    /// <summary>Side of a shared texture page, and the largest picture put on one.</summary>
    internal const int PageSize = 2048, MaxPacked = 512, Padding = 2;

    /// <summary>Rasterizes the pictures that have no texture yet, all at once on every core, and uploads them (small ones on shared pages).</summary>
    public void Prepare(IReadOnlyDictionary<Sprite, float> wanted)
    {
        var sw = Stopwatch.StartNew();
        var jobs = new List<(Sprite sprite, float scale)>();
        foreach (var (sprite, shown) in wanted)
        {
            if (sprite.Missing) continue;
            var t = Get(sprite);
            t.Wanted = Math.Max(t.Wanted, shown);
            if (t.Loaded && !TextureSizing.NeedsSharper(t.Scale, shown, sprite.Width, sprite.Height)) continue;
            jobs.Add((sprite, TextureSizing.Scale(sprite.Width, sprite.Height, Math.Max(shown, t.Scale))));
        }
        var results = new SvgRasterizer.Pixels?[jobs.Count];
        Parallel.For(0, jobs.Count, i => results[i] = Rasterize(jobs[i].sprite, jobs[i].scale));
        LastBatchTime = sw.Elapsed;

        var small = new List<int>();
        for (int i = 0; i < jobs.Count; i++)
        {
            var px = results[i];
            if (px != null && px.Width <= MaxPacked && px.Height <= MaxPacked) small.Add(i);
            else Upload(jobs[i].sprite, jobs[i].scale, px);
        }
        if (small.Count > 1) UploadPages(small, jobs, results);
        else foreach (int i in small) Upload(jobs[i].sprite, jobs[i].scale, results[i]);
        LastUploadTime = sw.Elapsed - LastBatchTime;
        LastBatchCount = jobs.Count;
    }

    private void UploadPages(List<int> small, List<(Sprite sprite, float scale)> jobs, SvgRasterizer.Pixels?[] results)
    {
        // A white block rides along, so that plain coloured panels draw from the same texture as the pictures.
        var sizes = small.Select(i => (results[i]!.Width, results[i]!.Height)).Append((WhiteSide, WhiteSide)).ToArray();
        var places = AtlasPacker.Pack(sizes, PageSize, Padding);
        int white = sizes.Length - 1;
        int pageCount = places.Max(p => p.Page) + 1;
        for (int page = 0; page < pageCount; page++)
        {
            // A page is only as tall as its shelves.
            int height = 1;
            for (int k = 0; k < sizes.Length; k++)
                if (places[k].Page == page) height = Math.Max(height, places[k].Y + sizes[k].Item2 + Padding);
            var pixels = new byte[PageSize * height * 4];
            for (int k = 0; k < sizes.Length; k++)
            {
                if (places[k].Page != page) continue;
                var rgba = k == white ? WhitePixels : results[small[k]]!.Rgba;
                AtlasPacker.Blit(rgba, sizes[k].Item1, sizes[k].Item2, pixels, PageSize, places[k].X, places[k].Y, Padding);
            }
            var shared = new AtlasPage { Texture = Upload(new SvgRasterizer.Pixels(PageSize, height, pixels)) };
            if (shared.Texture.Id == 0) continue;
            for (int k = 0; k < sizes.Length; k++)
            {
                if (places[k].Page != page) continue;
                float x = places[k].X, y = places[k].Y, w = sizes[k].Item1, h = sizes[k].Item2;
                var t = k == white ? solid : Get(jobs[small[k]].sprite);
                Release(t);
                t.Texture = shared.Texture;
                t.Page = shared;
                // The white block is sampled at its middle, away from any neighbour.
                t.Uv = k == white
                    ? new System.Numerics.Vector4((x + 1.5f) / PageSize, (y + 1.5f) / height, (x + w - 1.5f) / PageSize, (y + h - 1.5f) / height)
                    : new System.Numerics.Vector4(x / PageSize, y / height, (x + w) / PageSize, (y + h) / height);
                t.Scale = k == white ? 1f : jobs[small[k]].scale;
                shared.Users++;
            }
        }
    }

    private const int WhiteSide = 4;
    private static readonly byte[] WhitePixels = Enumerable.Repeat((byte)255, WhiteSide * WhiteSide * 4).ToArray();
    private readonly ArtTexture solid = new();

    /// <summary>Texture and texture rect for plain colour fills: white on the newest shared page, else raylib's white pixel.</summary>
    public (uint texture, System.Numerics.Vector4 uv) Solid =>
        solid.Loaded ? (solid.Texture.Id, solid.Uv) : (Rlgl.GetTextureIdDefault(), new System.Numerics.Vector4(0, 0, 1, 1));

    /// <summary>Lets go of a picture's texture: its own is unloaded, a shared page when its last picture leaves.</summary>
    private static void Release(ArtTexture t)
    {
        if (!t.Loaded) return;
        if (t.Page == null) Raylib.UnloadTexture(t.Texture);
        else if (--t.Page.Users == 0) Raylib.UnloadTexture(t.Page.Texture);
        t.Texture = default;
        t.Page = null;
        t.Uv = new System.Numerics.Vector4(0, 0, 1, 1);
    }

    /// <summary>The texture to draw a picture with at a shown scale; rasterizes at once when there is none, sharper in the background.</summary>
    public ArtTexture? For(Sprite sprite, float shownScale)
    {
        if (sprite.Missing || failed.Contains(sprite.Path)) return null;
        var t = Get(sprite);
        if (!t.Loaded)
        {
            float scale = TextureSizing.Scale(sprite.Width, sprite.Height, shownScale);
            Upload(sprite, scale, Rasterize(sprite, scale));
            return t.Loaded ? t : null;
        }
        if (shownScale > t.Wanted) t.Wanted = shownScale;
        if (!t.Upgrading && TextureSizing.NeedsSharper(t.Scale, shownScale, sprite.Width, sprite.Height))
        {
            t.Upgrading = true;
            Sharpen(sprite, TextureSizing.Scale(sprite.Width, sprite.Height, shownScale));
        }
        return t;
    }

    // Kept apart from the drawing path: a lambda there would allocate its closure on every call.
    private void Sharpen(Sprite sprite, float scale) => Task.Run(() => finished.Enqueue((sprite, scale, Rasterize(sprite, scale))));

    /// <summary>Uploads the sharper textures finished in the background (call outside drawing).</summary>
    public void TakeFinished()
    {
        while (finished.TryDequeue(out var f))
        {
            if (!textures.TryGetValue(f.sprite, out var t)) continue;
            t.Upgrading = false;
            if (f.pixels != null && f.scale > t.Scale) Upload(f.sprite, f.scale, f.pixels);
        }
    }

    /// <summary>Unloads the textures of pictures the open scene does not show.</summary>
    public void UnloadExcept(IReadOnlyDictionary<Sprite, float> keep)
    {
        List<Sprite>? drop = null;
        foreach (var (sprite, t) in textures)
            if (!keep.ContainsKey(sprite)) (drop ??= new()).Add(sprite);
        if (drop == null) return;
        foreach (var s in drop)
        {
            Release(textures[s]);
            textures.Remove(s);
        }
    }

    private SvgRasterizer.Pixels? Rasterize(Sprite sprite, float scale)
    {
        if (sprite.PhotoFile != null)
        {
            var (pw, ph) = TextureSizing.Pixels(sprite.Width, sprite.Height, scale);
            return SvgRasterizer.Photo(sprite.PhotoFile, pw, ph);
        }
        var path = files.PicturePath(sprite.Path);
        if (path == null || !File.Exists(path)) return null;
        try
        {
            var (w, h) = TextureSizing.Pixels(sprite.Width, sprite.Height, scale);
            return SvgRasterizer.Rasterize(File.ReadAllText(path), w, h);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException or ArgumentException or System.Xml.XmlException)
        {
            return null;
        }
    }

    private void Upload(Sprite sprite, float scale, SvgRasterizer.Pixels? pixels)
    {
        var t = Get(sprite);
        if (pixels == null)
        {
            if (failed.Add(sprite.Path)) log.Warning($"Picture could not be drawn: {sprite.Path}");
            return;
        }
        var tex = Upload(pixels);
        if (tex.Id == 0) return;
        Release(t);
        t.Texture = tex;
        t.Scale = scale;
    }

    /// <summary>A smoothly filtered texture of rasterized pixels.</summary>
    private static unsafe Texture2D Upload(SvgRasterizer.Pixels pixels)
    {
        Texture2D tex;
        fixed (byte* data = pixels.Rgba)
        {
            var img = new Raylib_cs.Image
            {
                Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = Raylib.LoadTextureFromImage(img);
        }
        if (tex.Id == 0) return tex;
        // Textures are made at the size they are shown, so plain bilinear filtering keeps them sharp.
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) Release(t);
        Release(solid);
        textures.Clear();
        if (dot.Id != 0 && dot.Id != placeholder.Id) Raylib.UnloadTexture(dot);
        if (placeholder.Id != 0) Raylib.UnloadTexture(placeholder);
        placeholder = dot = default;
    }
}
