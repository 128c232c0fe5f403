using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>The game's fonts found through fontconfig, regular and bold, loaded at a few pixel sizes with every character the texts use.</summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>Pixel sizes the fonts are loaded at; text is drawn from the nearest size at or above its own.</summary>
    internal static readonly int[] Sizes = [24, 48, 96, 160];

    private readonly LogBook log;
    private readonly byte[]? regularData, boldData;
    private readonly GameFont?[] regular = new GameFont?[Sizes.Length], bold = new GameFont?[Sizes.Length];
    private GameFont? builtIn;
    private bool stale;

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
    }

    /// <summary>The font to draw text of a pixel height with.</summary>
    public GameFont For(float pixelHeight, bool isBold)
    {
        if (regularData == null) return builtIn ??= new GameFont(Raylib.GetFontDefault(), true);
        int k = BucketOf(pixelHeight);
        var set = isBold ? bold : regular;
        return set[k] ??= Load(isBold ? boldData! : regularData, Sizes[k]);
    }

    /// <summary>Index of the smallest loaded size at least as large as the text (the largest for huge text).</summary>
    internal static int BucketOf(float pixelHeight)
    {
        for (int i = 0; i < Sizes.Length; i++) if (Sizes[i] >= pixelHeight * 0.9f) return i;
        return Sizes.Length - 1;
    }

    private GameFont Load(byte[] data, int size)
    {
        var cps = Codepoints.ToArray();
        var font = Raylib.LoadFontFromMemory(".ttf", data, size, cps, cps.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            log.WarningOnce("The font could not be loaded: texts use the built-in font.");
            return builtIn ??= new GameFont(Raylib.GetFontDefault(), true);
        }
        return new GameFont(font, false);
    }

    public void Dispose()
    {
        for (int i = 0; i < Sizes.Length; i++) { regular[i]?.Dispose(); bold[i]?.Dispose(); }
    }
}
