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
    private readonly ArtCache? cache;
    private readonly Dictionary<Sprite, ArtTexture> textures = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<(Sprite sprite, float scale, SvgRasterizer.Pixels? pixels)> finished = new();
    private readonly HashSet<string> failed = new(StringComparer.Ordinal);
    private readonly ArtKeys keys = new();
    private Texture2D placeholder, dot;

    public ArtLibrary(FileAssets files, LogBook log, ArtCache? cache = null)
    {
        this.files = files;
        this.log = log;
        this.cache = cache;
    }

    /// <summary>Drawn as nothing: the picture is still being made ready for a scene that just opened.</summary>
    public static readonly ArtTexture NotYet = new();

    /// <summary>True while a scene's pictures are being made ready.</summary>
    public bool Pending => batch != null;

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

    /// <summary>One scene's pictures: made ready on every core in the background, then uploaded a few a frame.</summary>
    private sealed class Batch
    {
        public string Label = "";
        public readonly List<(Sprite sprite, float scale)> Jobs = new();
        public SvgRasterizer.Pixels?[] Results = [];
        public readonly List<int> Singles = new();
        public readonly List<PageBuild> Pages = new();
        public Task Work = Task.CompletedTask;
        public int Next, FromCache;
        public readonly Stopwatch Clock = Stopwatch.StartNew();
        public TimeSpan Ready, Uploading;
    }

    /// <summary>A shared page's pixels and where each picture went on it (job index, -1 for the white block).</summary>
    private sealed record PageBuild(byte[] Pixels, int Height, List<(int job, int x, int y, int w, int h)> Items);

    private Batch? batch;

    /// <summary>Time a frame may spend uploading a scene's textures while the scene's opening fade runs.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(14);

    /// <summary>Drops the textures the scene does not show and starts making its pictures ready in the background
    /// (from the art cache, else rasterized); until then they are drawn as nothing.</summary>
    public void Begin(IReadOnlyDictionary<Sprite, float> wanted, string label)
    {
        Finish();
        batch = null; // still not there: the new scene asks again for what it shows
        UnloadOld(wanted);
        if (++opening > 1) early = null;
        var b = new Batch { Label = label };
        foreach (var (sprite, shown) in wanted)
        {
            if (sprite.Missing) continue;
            var t = Get(sprite);
            t.LastShown = opening;
            t.Wanted = Math.Max(t.Wanted, shown);
            if (t.Loaded && !TextureSizing.NeedsSharper(t.Scale, shown, sprite.Width, sprite.Height)) continue;
            b.Jobs.Add((sprite, TextureSizing.Scale(sprite.Width, sprite.Height, Math.Max(shown, t.Scale))));
            t.Coming = true;
        }
        if (b.Jobs.Count == 0) return;
        if (opening == 1) RememberFirstScene(b);
        b.Results = new SvgRasterizer.Pixels?[b.Jobs.Count];
        b.Work = Task.Run(() => Make(b));
        batch = b;
    }

    private void Make(Batch b)
    {
        // The first scene's pictures may be on their way from the cache already.
        ((IAsyncResult)earlyWork).AsyncWaitHandle.WaitOne();
        ArtWorkers.For(b.Jobs.Count, i =>
        {
            // A picture that cannot be drawn is left out (and logged as such), never the whole scene.
            try
            {
                b.Results[i] = Rasterize(b.Jobs[i].sprite, b.Jobs[i].scale, out bool kept);
                if (kept) Interlocked.Increment(ref b.FromCache);
            }
            catch (Exception) { b.Results[i] = null; }
        });
        b.Ready = b.Clock.Elapsed;
        var small = new List<int>();
        for (int i = 0; i < b.Jobs.Count; i++)
        {
            var px = b.Results[i];
            if (px != null && px.Width <= MaxPacked && px.Height <= MaxPacked) small.Add(i);
            else b.Singles.Add(i);
        }
        try
        {
            if (small.Count > 1) BuildPages(b, small);
            else b.Singles.AddRange(small);
        }
        catch (Exception ex) when (ex is ArgumentException or OutOfMemoryException)
        {
            // Without pages the pictures still come, each on its own texture.
            b.Pages.Clear();
            b.Singles.AddRange(small);
        }
    }

    /// <summary>Waits for the running scene's pictures and uploads all of them now.</summary>
    public void Finish()
    {
        if (batch == null) return;
        if (!Arrived(batch, WaitLimit)) return;
        UploadSome(TimeSpan.MaxValue);
    }

    /// <summary>Longest wait for a scene's pictures: a picture that never comes (a file that blocks, a stuck disk)
    /// must not stop the frames, and with them the game's own clock.</summary>
    internal static readonly TimeSpan WaitLimit = TimeSpan.FromSeconds(20);

    private bool Arrived(Batch b, TimeSpan limit)
    {
        if (((IAsyncResult)b.Work).AsyncWaitHandle.WaitOne(limit)) return true;
        log.WarningOnce($"Scene \"{b.Label}: its pictures were not ready after {limit.TotalSeconds:0} s; the game goes on and shows them as they come.");
        return false;
    }

    /// <summary>Gives the running scene's pictures a moment to come from the art cache, so that a switch often shows
    /// them in its first frame; uploads what it can within twice a frame's budget (the scene's first frame is
    /// covered by its fade, and one longer frame costs less than a few more).</summary>
    public void FinishSoon(TimeSpan wait)
    {
        if (batch != null && ((IAsyncResult)batch.Work).AsyncWaitHandle.WaitOne(wait)) UploadSome(2 * UploadBudget);
    }

    private void UploadSome(TimeSpan budget)
    {
        var b = batch!;
        long t0 = Stopwatch.GetTimestamp();
        int total = b.Singles.Count + b.Pages.Count;
        while (b.Next < total && Stopwatch.GetElapsedTime(t0) < budget)
        {
            int k = b.Next++;
            if (k < b.Singles.Count)
            {
                int i = b.Singles[k];
                Get(b.Jobs[i].sprite).Coming = false;
                Upload(b.Jobs[i].sprite, b.Jobs[i].scale, b.Results[i]);
            }
            else UploadPage(b, b.Pages[k - b.Singles.Count]);
        }
        b.Uploading += Stopwatch.GetElapsedTime(t0);
        if (b.Next < total) return;
        batch = null;
        // The worker threads may still hold the batch through their last job: its pixels go now.
        b.Results = [];
        b.Pages.Clear();
        early = null;
        HeapTrim.Soon();
        log.Info($"Scene \"{b.Label}: {b.Jobs.Count} pictures ready in {b.Ready.TotalMilliseconds:0} ms ({b.FromCache} from the art cache), "
            + $"uploaded in {b.Uploading.TotalMilliseconds:0} ms, all shown after {b.Clock.Elapsed.TotalMilliseconds:0} ms.");
    }

    private static void BuildPages(Batch b, List<int> small)
    {
        // A white block rides along, so that plain coloured panels draw from the same texture as the pictures.
        var sizes = small.Select(i => (b.Results[i]!.Width, b.Results[i]!.Height)).Append((WhiteSide, WhiteSide)).ToArray();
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
            var items = new List<(int, int, int, int, int)>();
            for (int k = 0; k < sizes.Length; k++)
            {
                if (places[k].Page != page) continue;
                var rgba = k == white ? WhitePixels : b.Results[small[k]]!.Rgba;
                AtlasPacker.Blit(rgba, sizes[k].Item1, sizes[k].Item2, pixels, PageSize, places[k].X, places[k].Y, Padding);
                items.Add((k == white ? -1 : small[k], places[k].X, places[k].Y, sizes[k].Item1, sizes[k].Item2));
            }
            b.Pages.Add(new PageBuild(pixels, height, items));
        }
    }

    private void UploadPage(Batch b, PageBuild p)
    {
        var shared = new AtlasPage { Texture = Upload(new SvgRasterizer.Pixels(PageSize, p.Height, p.Pixels)) };
        foreach (var (job, _, _, _, _) in p.Items)
            if (job >= 0) Get(b.Jobs[job].sprite).Coming = false;
        if (shared.Texture.Id == 0) return;
        foreach (var (job, x, y, w, h) in p.Items)
        {
            var t = job < 0 ? solid : Get(b.Jobs[job].sprite);
            Release(t);
            t.Texture = shared.Texture;
            t.Page = shared;
            // The white block is sampled at its middle, away from any neighbour.
            t.Uv = job < 0
                ? new System.Numerics.Vector4((x + 1.5f) / PageSize, (y + 1.5f) / p.Height, (x + w - 1.5f) / PageSize, (y + h - 1.5f) / p.Height)
                : new System.Numerics.Vector4((float)x / PageSize, (float)y / p.Height, (float)(x + w) / PageSize, (float)(y + h) / p.Height);
            t.Scale = job < 0 ? 1f : b.Jobs[job].scale;
            shared.Users++;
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
            if (t.Coming) return NotYet;
            float scale = TextureSizing.Scale(sprite.Width, sprite.Height, shownScale);
            Upload(sprite, scale, Rasterize(sprite, scale, out _));
            return t.Loaded ? t : null;
        }
        t.LastShown = opening;
        if (shownScale > t.Wanted) t.Wanted = shownScale;
        if (!t.Upgrading && TextureSizing.NeedsSharper(t.Scale, shownScale, sprite.Width, sprite.Height))
        {
            t.Upgrading = true;
            Sharpen(sprite, TextureSizing.Scale(sprite.Width, sprite.Height, shownScale));
        }
        return t;
    }

    // Kept apart from the drawing path: a lambda there would allocate its closure on every call.
    private void Sharpen(Sprite sprite, float scale) => ArtWorkers.Post(() =>
    {
        SvgRasterizer.Pixels? pixels = null;
        try { pixels = Rasterize(sprite, scale, out _); }
        catch (Exception) { }
        finished.Enqueue((sprite, scale, pixels));
    });

    /// <summary>Uploads the sharper textures finished in the background, and some of an opening scene's (call outside drawing).</summary>
    public void TakeFinished()
    {
        if (batch != null && batch.Work.IsCompleted) UploadSome(UploadBudget);
        while (finished.TryDequeue(out var f))
        {
            if (!textures.TryGetValue(f.sprite, out var t)) continue;
            t.Upgrading = false;
            if (f.pixels != null && f.scale > t.Scale) Upload(f.sprite, f.scale, f.pixels);
        }
    }

    /// <summary>Memory the textures of pictures the open scene does not show may keep, so that going back to a
    /// scene shown a moment ago uploads nothing.</summary>
    internal const long KeptBytes = 64L * 1024 * 1024;

    // Counts scene openings; a texture remembers the last one that showed it.
    private int opening;

    /// <summary>Keeps the textures of the most recently shown pictures the open scene does not show within
    /// <see cref="KeptBytes"/>, and unloads the rest.</summary>
    private void UnloadOld(IReadOnlyDictionary<Sprite, float> keep)
    {
        List<(Sprite sprite, ArtTexture t, long bytes)>? others = null;
        foreach (var (sprite, t) in textures)
            if (!keep.ContainsKey(sprite)) (others ??= new()).Add((sprite, t, Bytes(t)));
        if (others == null) return;
        others.Sort(static (a, b) => b.t.LastShown.CompareTo(a.t.LastShown));
        long kept = 0;
        foreach (var (sprite, t, bytes) in others)
        {
            kept += bytes;
            if (t.Loaded && kept <= KeptBytes) continue;
            Release(t);
            textures.Remove(sprite);
        }
    }

    /// <summary>A texture's memory: its own, or its share of a shared page.</summary>
    private static long Bytes(ArtTexture t) =>
        !t.Loaded ? 0
        : t.Page == null ? 4L * t.Texture.Width * t.Texture.Height
        : 4L * t.Page.Texture.Width * t.Page.Texture.Height / Math.Max(1, t.Page.Users);

    private SvgRasterizer.Pixels? Rasterize(Sprite sprite, float scale, out bool fromCache)
    {
        fromCache = false;
        var (w, h) = TextureSizing.Pixels(sprite.Width, sprite.Height, scale);
        if (sprite.PhotoFile != null) return SvgRasterizer.Photo(sprite.PhotoFile, w, h);
        // Read once: the main thread lets go of the early pictures while workers may still be looking.
        var first = Volatile.Read(ref early);
        if (first != null && first.TryRemove((sprite.Path, w, h), out var ready))
        {
            fromCache = true;
            return ready;
        }
        return Picture(sprite.Path, w, h, out fromCache);
    }

    /// <summary>A picture of the game's art at a pixel size: from the art cache, else rasterized (and cached).</summary>
    public SvgRasterizer.Pixels? Picture(string picture, int w, int h, out bool fromCache)
    {
        fromCache = false;
        var path = files.PicturePath(picture);
        if (path == null || !File.Exists(path)) return null;
        try
        {
            byte[]? content = null;
            var key = cache != null ? keys.For(path, w, h, out content) : null;
            if (key != null && cache!.Read(key, w, h) is { } kept)
            {
                fromCache = true;
                return kept;
            }
            var pixels = SvgRasterizer.Rasterize(Text(content ?? File.ReadAllBytes(path)), w, h);
            if (pixels != null && key != null) cache!.WriteLater(key, pixels);
            return pixels;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException or ArgumentException or System.Xml.XmlException)
        {
            return null;
        }
    }

    // The first scene's pictures, read from the art cache while the window opens (by picture and pixel size);
    // dropped once that scene is shown.
    private ConcurrentDictionary<(string picture, int w, int h), SvgRasterizer.Pixels>? early;
    private Task earlyWork = Task.CompletedTask;
    private string? firstList;
    private const string FirstSceneFile = "first-scene.txt";

    /// <summary>Starts reading, from the art cache, the pictures that the first scene showed in the last run.</summary>
    public void PreloadFirstScene()
    {
        if (cache == null) return;
        early = new();
        var found = early;
        earlyWork = Task.Run(() =>
        {
            try
            {
                if (!cache.InOwnFolder()) return;
                var read = SafeFile.ReadText(Path.Combine(cache.Folder, FirstSceneFile), 64 * 1024);
                if (read.Status != ReadStatus.Read) return;
                firstList = read.Text;
                var wanted = FirstScene.Parse(firstList);
                ArtWorkers.For(wanted.Count, i =>
                {
                    var (picture, w, h) = wanted[i];
                    var path = files.PicturePath(picture);
                    if (path == null || !File.Exists(path)) return;
                    if (cache.Read(keys.For(path, w, h, out _), w, h) is { } px) found[(picture, w, h)] = px;
                });
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or AggregateException) { }
        });
    }

    /// <summary>Remembers the first scene's pictures for the next run's start (in the background, only when they changed).</summary>
    private void RememberFirstScene(Batch b)
    {
        if (cache == null || !cache.Writable) return;
        var pictures = b.Jobs.Where(j => j.sprite.PhotoFile == null)
            .Select(j => (j.sprite.Path, TextureSizing.Pixels(j.sprite.Width, j.sprite.Height, j.scale))).ToList();
        var folder = cache.Folder;
        var before = firstList;
        Task.Run(() =>
        {
            var text = FirstScene.Format(pictures);
            if (text == before) return;
            try
            {
                if (!cache.InOwnFolder()) return;
                Directory.CreateDirectory(folder);
                SafeFile.WriteAtomically(Path.Combine(folder, FirstSceneFile), text);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        });
    }

    private static string Text(byte[] utf8)
    {
        int skip = utf8.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        return System.Text.Encoding.UTF8.GetString(utf8, skip, utf8.Length - skip);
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
        if (batch != null) Arrived(batch, TimeSpan.FromSeconds(5));
        batch = null;
        foreach (var t in textures.Values) Release(t);
        Release(solid);
        textures.Clear();
        cache?.MarkUsed();
        if (dot.Id != 0 && dot.Id != placeholder.Id) Raylib.UnloadTexture(dot);
        if (placeholder.Id != 0) Raylib.UnloadTexture(placeholder);
        placeholder = dot = default;
    }
}
