using BenchmarkDotNet.Attributes;
using Brightward.Desktop;

namespace Brightward.Bench;

/// <summary>Rasterizing a scene's worth of art (80 of the game's pictures) on all cores, as a scene load does.</summary>
[MemoryDiagnoser]
public class ArtBench
{
    private (string svg, int width, int height)[] pictures = [];

    [GlobalSetup]
    public void Setup()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "assets", "art");
        pictures = Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Take(80)
            .Select(f =>
            {
                var text = File.ReadAllText(f);
                var (w, h) = Brightward.Engine.FileAssets.ReadSvgSize(text) ?? (100, 100);
                // Shown as a sprite at 1080 pixels high: 1.08 window pixels per SVG pixel.
                var (pw, ph) = TextureSizing.Pixels(w, h, TextureSizing.Scale(w, h, 1.08f));
                return (text, pw, ph);
            }).ToArray();
        SvgRasterizer.Rasterize(pictures[0].svg, 8, 8);
    }

    [Benchmark]
    public int EightyPictures()
    {
        int done = 0;
        Parallel.For(0, pictures.Length, i =>
        {
            var p = pictures[i];
            if (SvgRasterizer.Rasterize(p.svg, p.width, p.height) != null) Interlocked.Increment(ref done);
        });
        return done;
    }
}
