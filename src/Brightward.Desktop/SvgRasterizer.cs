using SkiaSharp;
using Svg.Skia;

namespace Brightward.Desktop;

/// <summary>Turns an SVG file into straight-alpha RGBA pixels through Svg.Skia.</summary>
public static class SvgRasterizer
{
    /// <summary>Pixels of one rasterized picture, rows from the top.</summary>
    public sealed record Pixels(int Width, int Height, byte[] Rgba);

    // Shapes, gradients, strokes and opacity as the game's art uses them, so that the first scene's pictures
    // find the native library loaded and the parser's code compiled.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
        <defs><linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff6b8"/><stop offset="1" stop-color="#ffc93a"/></linearGradient>
        <radialGradient id="b" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#7cc6f2" stop-opacity="0"/></radialGradient></defs>
        <rect x="2" y="2" width="60" height="60" rx="12" fill="url(#a)" stroke="#5a3b2e" stroke-width="4"/>
        <circle cx="32" cy="32" r="20" fill="url(#b)" opacity="0.8"/><ellipse cx="20" cy="18" rx="8" ry="4" fill="#ffffff" opacity=".55"/>
        <path d="M10 50 Q32 30 54 50 L54 56 C40 60 24 60 10 56 Z" fill="#ff8a5c" stroke="#5a3b2e" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"/>
        <polygon points="32,8 38,20 26,20" fill="#8fe3c7"/><g transform="rotate(20 32 32)"><line x1="8" y1="32" x2="56" y2="32" stroke="#e0524f" stroke-width="2"/></g>
        </svg>
        """;

    /// <summary>Loads the native library and compiles the rasterizer in the background (the first use costs a few tenths of a second).</summary>
    public static Task WarmUp() => Task.Run(() => Rasterize(Sample, 64, 64));

    /// <summary>Rasterizes an SVG text at a size; null when it cannot be read.</summary>
    public static Pixels? Rasterize(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText);
        if (picture == null) return null;
        var cull = picture.CullRect;
        if (cull.Width <= 0 || cull.Height <= 0) return null;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        var bytes = bitmap.Bytes;
        BleedEdges(bytes, width, height);
        return new Pixels(width, height, bytes);
    }

    /// <summary>Decodes a photo file (PNG, JPEG…) and scales it to a size; null when it does not decode.</summary>
    public static Pixels? Photo(string file, int width, int height)
    {
        try
        {
            using var decoded = SKBitmap.Decode(file);
            if (decoded == null) return null;
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            if (!decoded.ScalePixels(bitmap, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))) return null;
            return new Pixels(width, height, bitmap.Bytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Gives fully transparent pixels the colour of an opaque neighbour, so that filtering does not darken edges.</summary>
    internal static void BleedEdges(byte[] rgba, int width, int height)
    {
        for (int y = 0; y < height; y++)
        {
            int row = y * width;
            for (int x = 0; x < width; x++)
            {
                int p = (row + x) * 4;
                if (rgba[p + 3] != 0) continue;
                int best = -1, bestAlpha = 0;
                for (int dy = -1; dy <= 1; dy++)
                {
                    int yy = y + dy;
                    if (yy < 0 || yy >= height) continue;
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int xx = x + dx;
                        if (xx < 0 || xx >= width) continue;
                        int q = (yy * width + xx) * 4;
                        if (rgba[q + 3] > bestAlpha) { bestAlpha = rgba[q + 3]; best = q; }
                    }
                }
                if (best < 0) continue;
                rgba[p] = rgba[best]; rgba[p + 1] = rgba[best + 1]; rgba[p + 2] = rgba[best + 2];
            }
        }
    }
}
