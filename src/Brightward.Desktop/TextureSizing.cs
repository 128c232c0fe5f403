namespace Brightward.Desktop;

/// <summary>Chooses how large a picture is rasterized: at the size it is shown, in steps, within the GPU's limits.</summary>
public static class TextureSizing
{
    /// <summary>Largest texture side used.</summary>
    public const int MaxSide = 4096;

    /// <summary>Rasterizing scale (texture pixels per SVG pixel) for a picture shown at a scale, rounded up to a step.</summary>
    /// <remarks>Steps of a quarter up to 2, then halves, keep a picture that grows a little from being rasterized again
    /// every frame; the scale is cut so that no side passes <see cref="MaxSide"/>.</remarks>
    public static float Scale(float svgWidth, float svgHeight, float shownScale)
    {
        if (!(shownScale > 0) || float.IsInfinity(shownScale)) shownScale = 1f;
        float step = shownScale <= 2f ? 0.25f : 0.5f;
        float s = MathF.Ceiling(shownScale / step - 1e-4f) * step;
        s = Math.Max(s, 0.25f);
        float side = Math.Max(1f, Math.Max(svgWidth, svgHeight));
        return Math.Min(s, MaxSide / side);
    }

    /// <summary>Texture size in pixels for a picture at a scale (at least 1 x 1).</summary>
    public static (int width, int height) Pixels(float svgWidth, float svgHeight, float scale) =>
        (Math.Clamp((int)MathF.Ceiling(svgWidth * scale - 1e-3f), 1, MaxSide), Math.Clamp((int)MathF.Ceiling(svgHeight * scale - 1e-3f), 1, MaxSide));

    /// <summary>True when a picture now shown at a scale needs a sharper texture than the one it has.</summary>
    public static bool NeedsSharper(float textureScale, float shownScale, float svgWidth, float svgHeight) =>
        shownScale > textureScale * 1.1f && Scale(svgWidth, svgHeight, shownScale) > textureScale + 1e-4f;
}
