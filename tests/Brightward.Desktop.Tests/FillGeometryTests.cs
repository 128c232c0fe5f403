/*
 * Checks the polygons that FillGeometry makes for partly filled pictures, in a unit square with y
 * up. Straight fills are judged by their bounds, radial ones by their points: the centre first,
 * then the outline from where the sweep starts to where it ends.
 */
using System.Numerics;
using Brightward.Desktop;
using Brightward.Engine;

namespace Brightward.Desktop.Tests;

public class FillGeometryTests
{
    private static Vector2[] Fill(FillMethod method, int origin, bool clockwise, float amount)
    {
        // Polygon writes into the caller's buffer and returns the number of points used; a full
        // radial fill needs seven of these eight.
        var p = new Vector2[8];
        int n = FillGeometry.Polygon(method, origin, clockwise, amount, p);
        return p[..n];
    }

    private static (float minX, float minY, float maxX, float maxY) Bounds(Vector2[] p) =>
        (p.Min(v => v.X), p.Min(v => v.Y), p.Max(v => v.X), p.Max(v => v.Y));

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.7f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0f, 0f, 1f, 0.3f)]
    [InlineData(FillMethod.Vertical, 1, 0f, 0.7f, 1f, 1f)]
    public void StraightFillsGrowFromTheirOrigin(FillMethod method, int origin, float minX, float minY, float maxX, float maxY)
    {
        // With 0.3 filled, origin 0 covers 0 to 0.3 of the axis and origin 1 covers 0.7 to 1.
        var b = Bounds(Fill(method, origin, true, 0.3f));
        Assert.Equal(minX, b.minX, 4);
        Assert.Equal(minY, b.minY, 4);
        Assert.Equal(maxX, b.maxX, 4);
        Assert.Equal(maxY, b.maxY, 4);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal)]
    [InlineData(FillMethod.Radial360)]
    public void NothingIsDrawnAtZero(FillMethod method) => Assert.Empty(Fill(method, 0, true, 0f));

    [Theory]
    // A quarter turn from the bottom, clockwise on screen, ends at the left edge; counter-clockwise at the right.
    [InlineData(0, true, 0.25f, 0f, 0.5f)]
    [InlineData(0, false, 0.25f, 1f, 0.5f)]
    [InlineData(2, true, 0.25f, 1f, 0.5f)]
    [InlineData(1, true, 0.5f, 0f, 0.5f)]
    [InlineData(3, false, 0.125f, 0f, 0f)]
    public void RadialFillsSweepFromTheirOrigin(int origin, bool clockwise, float amount, float endX, float endY)
    {
        // Origins 0 to 3 are bottom, right, top and left. From the left edge, an eighth of a turn
        // counter-clockwise ends in the bottom left corner, (0, 0).
        var p = Fill(FillMethod.Radial360, origin, clockwise, amount);
        Assert.Equal(new Vector2(0.5f, 0.5f), p[0]);
        Assert.Equal(endX, p[^1].X, 4);
        Assert.Equal(endY, p[^1].Y, 4);
    }

    [Fact]
    public void AFullRadialFillCoversTheWholeRect()
    {
        var p = Fill(FillMethod.Radial360, 0, true, 1f);
        // Seven points are the centre, the start in the middle of the bottom edge, four corners,
        // and the end, which falls on the start again.
        Assert.Equal(7, p.Length);
        Assert.Equal(p[1].X, p[^1].X, 4);
        Assert.Equal(p[1].Y, p[^1].Y, 4);
        float area = 0;
        // The polygon is a fan of triangles around p[0]; half of each cross product is one
        // triangle's area, and together they must make the unit square's area of 1.
        for (int i = 1; i + 1 < p.Length; i++)
        {
            var a = p[i] - p[0]; var b = p[i + 1] - p[0];
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
        }
        Assert.Equal(1f, area, 4);
    }

    /// <summary>
    /// An amount of 3 must give the same bounds as 1, so an overshooting value cannot draw past the
    /// picture.
    /// </summary>
    [Fact]
    public void AmountsOutside0To1AreClamped() =>
        Assert.Equal(Bounds(Fill(FillMethod.Horizontal, 0, true, 1f)), Bounds(Fill(FillMethod.Horizontal, 0, true, 3f)));
}
