using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>One loaded font at one pixel size: its atlas and a codepoint-to-glyph table.</summary>
internal sealed unsafe class GameFont : IDisposable
{
    private readonly Dictionary<int, int> index = new();
    private readonly int fallback;

    public Font Font { get; }
    public bool BuiltIn { get; }
    public float BaseSize => Font.BaseSize;

    public GameFont(Font font, bool builtIn)
    {
        Font = font;
        BuiltIn = builtIn;
        for (int i = 0; i < font.GlyphCount; i++) index[font.Glyphs[i].Value] = i;
        fallback = index.TryGetValue('?', out var q) ? q : 0;
        if (!builtIn)
        {
            var tex = font.Texture;
            if (tex.Mipmaps <= 1) Raylib.GenTextureMipmaps(ref tex);
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            // The font struct is a copy: write the mipmapped texture back so that draws use it.
            var f = font; f.Texture = tex; Font = f;
        }
    }

    public int GlyphOf(int codepoint) => index.TryGetValue(codepoint, out var i) ? i : fallback;

    /// <summary>Advance of a glyph in font pixels.</summary>
    public float Advance(int glyph)
    {
        var g = Font.Glyphs[glyph];
        // The built-in font packs its letters tight and counts on a spacing of a tenth of its size between them.
        float spacing = BuiltIn ? Font.BaseSize / 10f : 0f;
        return (g.AdvanceX != 0 ? g.AdvanceX : Font.Recs[glyph].Width) + spacing;
    }

    public GlyphInfo Glyph(int glyph) => Font.Glyphs[glyph];
    public Rectangle Rect(int glyph) => Font.Recs[glyph];

    public void Dispose()
    {
        if (!BuiltIn) Raylib.UnloadFont(Font);
    }
}
