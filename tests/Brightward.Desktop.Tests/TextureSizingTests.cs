/*
 * Checks how large a picture is rasterized for the scale it is shown at. Scale rounds up to a step
 * of 0.25 and respects a limit per side, Pixels turns that scale into whole pixels, and
 * NeedsSharper decides whether an existing texture is still good enough.
 */
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class TextureSizingTests
{
    /// <summary>
    /// A shown scale of 0 gives 1, the picture's own size, rather than the smallest step, 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.72f, 0.75f)]   // a sprite at 720 pixels high
    [InlineData(1.08f, 1.25f)]   // the same at 1080
    [InlineData(1f, 1f)]
    [InlineData(0.05f, 0.25f)]
    [InlineData(2.3f, 2.5f)]
    [InlineData(0f, 1f)]
    public void PicturesAreRasterizedAtTheSizeShownRoundedUpToAStep(float shown, float expected) =>
        Assert.Equal(expected, TextureSizing.Scale(200, 100, shown), 4);

    [Fact]
    public void NoSidePassesTheLimit()
    {
        // At 3 the width would be 6000, so the scale drops to about 2.048. Both sides shrink
        // together, which keeps the height at half the width.
        float s = TextureSizing.Scale(2000, 1000, 3f);
        var (w, h) = TextureSizing.Pixels(2000, 1000, s);
        Assert.Equal(TextureSizing.MaxSide, w);
        Assert.Equal(2048, h);
    }

    /// <summary>
    /// Shown at 0.8, a 0.75 texture is kept although rounding up would give 1, which avoids
    /// redrawing for small changes. A texture larger than needed is kept too.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.8f, false)]
    [InlineData(0.75f, 1.0f, true)]
    [InlineData(1.25f, 0.5f, false)]
    public void OnlyAClearlyLargerPictureIsRasterizedAgain(float textureScale, float shown, bool again) =>
        Assert.Equal(again, TextureSizing.NeedsSharper(textureScale, shown, 200, 100));

    /// <summary>
    /// A quarter of one pixel would round to nothing, so each side is held at 1 or more.
    /// </summary>
    [Fact]
    public void ATinyPictureStillGetsAPixel() => Assert.Equal((1, 1), TextureSizing.Pixels(1, 1, 0.25f));
}
