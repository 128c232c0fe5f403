/*
 * Checks small pure steps between art or sound data and the device: fitting a picture into its
 * rectangle, counting a screenshot's colours, rasterizing SVG, filling in the colour of
 * transparent edges, finding a display and converting samples. Pictures here are RGBA, four bytes
 * to a pixel, row after row.
 */
using System.Numerics;
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class PictureTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, 25f, 0f, 50f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 50f, 50f)]
    [InlineData(1f, 1f, 50f, 0f, 50f, 50f)]
    public void APreservedAspectFitsInsideTheRectByItsPivot(float px, float py, float x, float y, float w, float h)
    {
        // A square in 100 x 50 becomes 50 x 50 and leaves 50 of width over; the pivot shares that
        // out, so 0.5 puts the picture at x = 25.
        var (min, size) = Renderer.FitAspect(Vector2.Zero, new Vector2(100, 50), new Vector2(px, py), 1f);
        Assert.Equal(new Vector2(x, y), min);
        Assert.Equal(new Vector2(w, h), size);
    }

    [Fact]
    public void ABlankScreenshotHasOneColour()
    {
        var blank = Enumerable.Repeat(new byte[] { 191, 232, 255, 255 }, 100).SelectMany(b => b).ToArray();
        Assert.Equal(1, ScreenshotColours.Count(blank, 4096));
        // Byte 4 is the red of the second pixel, so this one change adds a second colour.
        blank[4] = 0;
        Assert.Equal(2, ScreenshotColours.Count(blank, 4096));
    }

    [Fact]
    public void TransparentEdgesTakeTheirNeighboursColour()
    {
        // A red opaque pixel next to a transparent black one: filtering would darken the edge.
        byte[] rgba = [255, 0, 0, 255, 0, 0, 0, 0];
        // Only the colour is copied; alpha stays 0 and the pixel remains invisible.
        SvgRasterizer.BleedEdges(rgba, 2, 1);
        Assert.Equal(new byte[] { 255, 0, 0, 255, 255, 0, 0, 0 }, rgba);
    }

    [Fact]
    public void SvgArtIsRasterizedAtTheAskedSize()
    {
        var px = SvgRasterizer.Rasterize("""<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" viewBox="0 0 20 10"><rect width="10" height="10" fill="#ff0000"/></svg>""", 40, 20);
        Assert.NotNull(px);
        Assert.Equal((40, 20), (px.Width, px.Height));
        // Row 10, column 5 of an image 40 wide: (10 * 40 + 5) * 4 = 1620 is the pixel's first
        // byte.
        int inside = (10 * 40 + 5) * 4;
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, px.Rgba[inside..(inside + 4)]);
        // At double size the red rectangle ends at column 20, so column 35 must have an alpha of
        // 0.
        Assert.Equal(0, px.Rgba[(10 * 40 + 35) * 4 + 3]);
    }

    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(null, null, false)]
    [InlineData("", " ", false)]
    public void AWindowNeedsADisplay(string? x, string? wayland, bool available)
    {
        if (!OperatingSystem.IsLinux()) return;
        // The environment is passed in as a function, so the test need not change the variables of
        // its own process. Empty and blank values count as no display.
        Assert.Equal(available, Display.Available(n => n == "DISPLAY" ? x : n == "WAYLAND_DISPLAY" ? wayland : null));
    }

    /// <summary>
    /// Samples of 2 and -2 stop at the limits of a short instead of wrapping round to the opposite
    /// sign.
    /// </summary>
    [Fact]
    public void SynthesizedSamplesAreClampedTo16Bits() =>
        Assert.Equal(new short[] { 0, 32767, -32768, 16384 }, SoundBank.ToShorts([0f, 2f, -2f, 0.5f]));
}
