using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>The game's fonts found through fontconfig, regular and bold, loaded at a few pixel sizes with every character the texts use.</summary>
/// <remarks>The glyphs of every size are rasterized in the background as soon as the character set is known (at
/// start, and again when a text brings new characters); only the upload waits for the frame.</remarks>
internal sealed unsafe class FontLibrary : IDisposable
{
    /// <summary>Pixel sizes the fonts are loaded at; text is drawn from the nearest size at or above its own.</summary>
    internal static readonly int[] Sizes = [24, 48, 96, 160];

    private readonly LogBook log;
    private readonly byte[]? regularData, boldData;
    private readonly GameFont?[] regular = new GameFont?[Sizes.Length], bold = new GameFont?[Sizes.Length];
    private readonly Task<Glyphs?>?[] comingRegular = new Task<Glyphs?>?[Sizes.Length], comingBold = new Task<Glyphs?>?[Sizes.Length];
    private GameFont? builtIn;
    private bool stale;

    /// <summary>A font's glyphs and atlas (with its mipmaps) made off the main thread, not yet a texture.</summary>
    internal sealed class Glyphs
    {
        public GlyphInfo* Info;
        public Rectangle* Recs;
        public Raylib_cs.Image Atlas;
        public int Count, Size;
    }

    public CodepointSet Codepoints { get; } = new();

    public FontLibrary(LogBook log)
    {
        this.log = log;
        var regularFile = FontFinder.Find("sans-serif:weight=regular");
        var boldFile = FontFinder.Find("sans-serif:weight=bold") ?? regularFile;
        regularData = Read(regularFile);
        boldData = Read(boldFile) ?? regularData;
        if (regularData == null) log.Warning("No TrueType font found through fontconfig: texts use the built-in font.");
        else log.Info($"Font: {regularFile}{(boldFile != regularFile ? $", bold {boldFile}" : "")}");
        MakeAll();
    }

    /// <summary>Starts rasterizing every size of both weights for the characters known now.</summary>
    private void MakeAll()
    {
        if (regularData == null) return;
        var cps = Codepoints.ToArray();
        for (int i = 0; i < Sizes.Length; i++)
        {
            int size = Sizes[i];
            Drop(ref comingRegular[i]);
            Drop(ref comingBold[i]);
            comingRegular[i] = Task.Run(() => Make(regularData, size, cps));
            comingBold[i] = Task.Run(() => Make(boldData!, size, cps));
        }
    }

    /// <summary>Glyph bitmaps, their atlas and its mipmaps: all CPU work, safe on any thread.</summary>
    internal static Glyphs? Make(byte[] data, int size, int[] cps)
    {
        fixed (byte* d = data)
        fixed (int* c = cps)
        {
            var info = Raylib.LoadFontData(d, data.Length, size, c, cps.Length, FontType.Default);
            if (info == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(info, &recs, cps.Length, size, Padding, 0);
            Raylib.ImageMipmaps(&atlas);
            return new Glyphs { Info = info, Recs = recs, Atlas = atlas, Count = cps.Length, Size = size };
        }
    }

    private const int Padding = 4;

    // Glyphs made for a character set that has grown since are let go once made.
    private static void Drop(ref Task<Glyphs?>? task)
    {
        task?.ContinueWith(t => { if (t.Result is { } g) Free(g); }, TaskScheduler.Default);
        task = null;
    }

    private static void Free(Glyphs g)
    {
        Raylib.UnloadImage(g.Atlas);
        Raylib.UnloadFontData(g.Info, g.Count);
        Raylib.MemFree(g.Recs);
    }

    private static byte[]? Read(string? file)
    {
        if (file == null) return null;
        try { return File.ReadAllBytes(file); } catch (IOException) { return null; } catch (UnauthorizedAccessException) { return null; }
    }

    /// <summary>Adds a text's characters; the fonts are loaded again before the next frame when one was new.</summary>
    public void Need(string? text)
    {
        if (Codepoints.AddText(text)) stale = true;
    }

    /// <summary>Reloads the fonts when texts brought new characters (call outside drawing).</summary>
    public void Refresh()
    {
        if (!stale) return;
        stale = false;
        for (int i = 0; i < Sizes.Length; i++)
        {
            regular[i]?.Dispose(); regular[i] = null;
            bold[i]?.Dispose(); bold[i] = null;
        }
        MakeAll();
    }

    /// <summary>The font to draw text of a pixel height with.</summary>
    public GameFont For(float pixelHeight, bool isBold)
    {
        if (regularData == null) return builtIn ??= new GameFont(Raylib.GetFontDefault(), true);
        int k = BucketOf(pixelHeight);
        var set = isBold ? bold : regular;
        if (set[k] != null) return set[k]!;
        var coming = isBold ? comingBold : comingRegular;
        var glyphs = coming[k]?.Result ?? Make(isBold ? boldData! : regularData, Sizes[k], Codepoints.ToArray());
        coming[k] = null;
        return set[k] = Load(glyphs);
    }

    /// <summary>Index of the smallest loaded size at least as large as the text (the largest for huge text).</summary>
    internal static int BucketOf(float pixelHeight)
    {
        for (int i = 0; i < Sizes.Length; i++) if (Sizes[i] >= pixelHeight * 0.9f) return i;
        return Sizes.Length - 1;
    }

    /// <summary>Uploads made glyphs as a font texture (on the main thread).</summary>
    private GameFont Load(Glyphs? g)
    {
        var font = new Font();
        if (g != null)
        {
            font = new Font
            {
                BaseSize = g.Size, GlyphCount = g.Count, GlyphPadding = Padding, Glyphs = g.Info, Recs = g.Recs,
                Texture = Raylib.LoadTextureFromImage(g.Atlas),
            };
            Raylib.UnloadImage(g.Atlas);
        }
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            if (g != null) { Raylib.UnloadFontData(g.Info, g.Count); Raylib.MemFree(g.Recs); }
            log.WarningOnce("The font could not be loaded: texts use the built-in font.");
            return builtIn ??= new GameFont(Raylib.GetFontDefault(), true);
        }
        return new GameFont(font, false);
    }

    public void Dispose()
    {
        for (int i = 0; i < Sizes.Length; i++)
        {
            regular[i]?.Dispose(); bold[i]?.Dispose();
            Drop(ref comingRegular[i]); Drop(ref comingBold[i]);
        }
    }
}
