using System.Diagnostics;
using System.Numerics;
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>The engine's platform on a raylib window: drawing, sound, mouse and touch, keys, focus and a real clock.</summary>
internal sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly FileAssets files;
    private readonly LogBook log;
    private readonly ArtLibrary art;
    private readonly FontLibrary fonts;
    private readonly Renderer renderer;
    private readonly RaylibAudio audio;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PointerFeed pointer = new();
    private readonly KeyFeed keys = new();
    private double last;
    // A running mean of the frame time, for how long a switch waits for its pictures.
    private double frameSeconds = 1 / 60.0;
    private GameHost? host;

    /// <summary>Frame time of the last frame's drawing and presenting (for the benchmark).</summary>
    public double LastPresentSeconds { get; private set; }
    /// <summary>Texture changes (about the draw calls) of the last frame.</summary>
    public int LastTextureChanges => renderer.LastTextureChanges;
    /// <summary>Outline materials are drawn; off, their pictures are drawn plain (for the benchmark's comparison).</summary>
    public bool Outlines { get => renderer.Outlines; set => renderer.Outlines = value; }
    /// <summary>True while pictures of the open scene are still being made ready.</summary>
    public bool ArtPending => art.Pending;
    /// <summary>Frames drawn so far.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Write a PNG of the frame when this returns true for it.</summary>
    public Func<GameHost, bool>? ScreenshotDue { get; set; }
    public string? ScreenshotPath { get; set; }
    public bool ScreenshotTaken { get; private set; }
    /// <summary>True once the PNG is on disk.</summary>
    public bool ScreenshotWritten { get; private set; }

    private DesktopPlatform(FileAssets files, LogBook log, FontLibrary fonts, ArtLibrary art, SvgRasterizer.Pixels? icon)
    {
        this.files = files;
        this.log = log;
        this.art = art;
        this.fonts = fonts;
        renderer = new Renderer(art, fonts, log);
        audio = new RaylibAudio(new SoundBank(files, log), log, open: SoundCard.Likely());
        ButtonHook.Install(pointer, log);
        SetIcon(icon);
        FitBox();
    }

    /// <summary>Opens the window; null (after a log line) when it cannot be opened.</summary>
    public static DesktopPlatform? Open(int width, int height, FileAssets files, LogBook log, bool vsync = true)
    {
        HeapTrim.Tune();
        SvgRasterizer.WarmUp();
        // Finding and rasterizing the fonts needs no window: it runs while the window opens.
        var fonts = Task.Run(() => new FontLibrary(log));
        // So do the icon and the first scene's pictures, from the art cache (the icon is rasterized only when missing).
        var cacheFolder = ArtCache.DefaultFolder(Environment.GetEnvironmentVariable);
        var art = new ArtLibrary(files, log, cacheFolder != null ? new ArtCache(cacheFolder, log: log) : null);
        var icon = Task.Run(() =>
        {
            // Without its icon the window still opens.
            try { return art.Picture(IconPicture, IconSide, IconSide, out _); }
            catch (Exception) { return null; }
        });
        art.PreloadFirstScene();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        bool card = GraphicsCard.Likely(Environment.GetEnvironmentVariable, p => Directory.Exists(p) || File.Exists(p));
        if (card) flags |= ConfigFlags.Msaa4xHint;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Brightward");
        if (!Raylib.IsWindowReady())
        {
            // Some drivers offer no multisampled surface: try once more without it.
            Raylib.SetConfigFlags(flags & ~ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, "Brightward");
        }
        if (!Raylib.IsWindowReady())
        {
            log.Error("The window could not be opened.");
            fonts.Result.Dispose();
            art.Dispose();
            return null;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Options.MinWidth, Options.MinHeight);
        if (!vsync) Raylib.SetTargetFPS(0);
        else Raylib.SetTargetFPS(Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
        Rlgl.DisableBackfaceCulling();
        if (!card) log.Info("No graphics card found: drawing in software, without multisampling.");
        return new DesktopPlatform(files, log, fonts.Result, art, icon.Result);
    }

    /// <summary>Width of the part of the window the scene is shown in (the window less its letterbox bars).</summary>
    public int Width => box.Width;
    /// <summary>Height of the part of the window the scene is shown in.</summary>
    public int Height => box.Height;
    private Letterbox box = Letterbox.Fit(1, 1, Camera.DesignAspect, Camera.DesignAspect);

    /// <summary>Fits the scene's box into the window as it is now, for the main camera's range of shapes.</summary>
    private void FitBox()
    {
        var cam = host != null ? Camera.FindMain(host) : null;
        int ww = Raylib.GetScreenWidth(), wh = Raylib.GetScreenHeight();
        // A minimised window has no size worth fitting to: the scene keeps its last one until it comes back.
        if (ww <= 0 || wh <= 0 || Raylib.IsWindowMinimized()) return;
        // The least size is only a hint to the window manager: where none keeps to it, the window is put back.
        if ((ww < Options.MinWidth || wh < Options.MinHeight)
            && !Raylib.IsWindowFullscreen() && !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            ww = Math.Max(ww, Options.MinWidth);
            wh = Math.Max(wh, Options.MinHeight);
            Raylib.SetWindowSize(ww, wh);
        }
        var next = Letterbox.Fit(ww, wh, cam?.MinAspect ?? Camera.DesignAspect, cam?.MaxAspect ?? Camera.DesignAspect);
        if ((next.WindowWidth, next.WindowHeight) != (box.WindowWidth, box.WindowHeight) && FramesDrawn > 0)
            log.Info($"Window resized to {ww}x{wh}; the scene is shown at {next.Width}x{next.Height}.");
        box = next;
    }

    public IAudioDevice Audio => audio;
    public IAssetSource Assets => files;

    private float Dpi
    {
        get
        {
            var s = Raylib.GetWindowScaleDPI();
            float d = Math.Max(s.X, s.Y);
            return d > 0 && float.IsFinite(d) ? d : 1f;
        }
    }

    /// <summary>Follows the host's scene loads: rasterizes a scene's pictures when it opens, drops the rest.</summary>
    public void Attach(GameHost h)
    {
        host = h;
        h.Scenes.Unloading += _ =>
        {
            switchClock.Restart();
            renderer.ForgetOutlines();
        };
        h.Scenes.Loaded += _ => PrepareScene();
    }

    // From the old scene's unloading to the new one's built objects: the game's own part of a switch.
    private readonly Stopwatch switchClock = new();

    private readonly HashSet<Sprite> known = new(ReferenceEqualityComparer.Instance);

    private void PrepareScene()
    {
        if (host == null) return;
        var built = switchClock.Elapsed;
        FitBox();
        var wanted = new Dictionary<Sprite, float>(renderer.ShownSprites(host, Width, Height, Dpi), ReferenceEqualityComparer.Instance);
        // Pictures asked for by the scene's scripts but not yet shown (frames of a series, later steps) come too,
        // at the larger of a sprite's and an interface picture's usual scale.
        float world = Height / (2f * (Camera.FindMain(host)?.Size ?? 5f)) / Sprite.PixelsPerUnit;
        float defaultScale = Math.Max(world, Height / Canvas.ReferenceHeight) * Dpi;
        foreach (var s in host.Assets.LoadedSprites)
            if (known.Add(s) && !wanted.ContainsKey(s)) wanted[s] = defaultScale;
        art.Begin(wanted, $"{host.Scenes.ActiveName}\" (built in {built.TotalMilliseconds:0} ms)");
        // The first scene has nothing before it to cover the wait; later ones open behind their fade.
        if (FramesDrawn == 0) art.Finish();
        // A wait of about one frame: longer, and drawing the frame without them would have cost less.
        else art.FinishSoon(TimeSpan.FromSeconds(Math.Clamp(frameSeconds, 0.004, 0.015)));
        renderer.PrepareTexts(host);
    }

    public double NextFrameSeconds()
    {
        double now = clock.Elapsed.TotalSeconds;
        double dt = now - last;
        last = now;
        if (dt > 0 && dt < 0.25) frameSeconds += (dt - frameSeconds) * 0.1;
        return dt;
    }

    public void Poll(InputState input)
    {
        input.BeginFrame();
        FitBox();
        bool touch = Raylib.GetTouchPointCount() > 0;
        var (held, p) = pointer.Next(box, touch || Raylib.IsMouseButtonDown(MouseButton.Left),
            touch ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition());
        input.Pointer = p;
        input.PointerHeld = held;
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (keys.Read(KeyFeed.Queued(), alt, input.Pressed)) ToggleFullScreen();
        input.Focused = Raylib.IsWindowFocused();
        input.Paused = Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();
        if (Raylib.WindowShouldClose()) input.QuitRequested = true;
    }

    /// <summary>Full screen as a borderless window over the whole monitor: no change of the monitor's mode, and the
    /// game re-fits to it as to any resize.</summary>
    private void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();
        log.Info(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? "Full screen." : "Windowed.");
    }

    private const string IconPicture = "App/Common/window_icon";
    private const int IconSide = 128;

    private unsafe void SetIcon(SvgRasterizer.Pixels? pixels)
    {
        if (pixels == null)
        {
            log.Warning($"Window icon not drawn: {IconPicture}");
            return;
        }
        fixed (byte* data = pixels.Rgba)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Present(GameHost h)
    {
        long t0 = Stopwatch.GetTimestamp();
        audio.Update();
        renderer.Prepare(h, box, Dpi);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(renderer.Background);
        renderer.Draw(h);
        if (ScreenshotPath != null && !ScreenshotTaken && ScreenshotDue?.Invoke(h) == true) TakeScreenshot();
        Raylib.EndDrawing();
        if (++FramesDrawn == 1) log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after launch.");
        LastPresentSeconds = Stopwatch.GetElapsedTime(t0).TotalSeconds;
    }

    /// <summary>Draws the frame once more and writes it as a PNG (when the run ends before a due frame).</summary>
    public void ScreenshotNow(GameHost h)
    {
        if (ScreenshotPath == null || ScreenshotTaken) return;
        renderer.Prepare(h, box, Dpi);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(renderer.Background);
        renderer.Draw(h);
        TakeScreenshot();
        Raylib.EndDrawing();
    }

    private unsafe void TakeScreenshot()
    {
        ScreenshotTaken = true;
        Rlgl.DrawRenderBatchActive();
        string path = ScreenshotPath!;
        bool made;
        try
        {
            path = Path.GetFullPath(path);
            made = PrepareScreenshotFile(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Screenshot could not be written to {path}: {ex.Message}");
            return;
        }
        var img = Raylib.LoadImageFromScreen();
        try
        {
            int colours = ScreenshotColours.Count(new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4), 4096);
            if (!Raylib.ExportImage(img, path))
            {
                log.Error($"Screenshot could not be written to {path}");
                if (made) try { File.Delete(path); } catch (IOException) { }
                return;
            }
            ScreenshotWritten = true;
            log.Info($"Screenshot written to {path} ({img.Width}x{img.Height}, {(colours >= 4096 ? "4096+" : colours.ToString())} colours)");
        }
        finally { Raylib.UnloadImage(img); }
    }

    /// <summary>Makes sure the screenshot can be written before the image is encoded: its folder exists, and the
    /// file is missing (then made) or a regular file we may write. True when the file was made here.</summary>
    private static bool PrepareScreenshotFile(string path)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        switch (SafeFile.KindOf(path))
        {
            case SafeFile.Kind.Other: throw new IOException("it is not a regular file");
            case SafeFile.Kind.Regular:
                using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
                return false;
            default:
                using (new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { }
                return true;
        }
    }

    public void OpenUrl(string url) => UrlOpener.Open(url);

    public void Dispose()
    {
        renderer.Dispose();
        fonts.Dispose();
        art.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
    }
}
