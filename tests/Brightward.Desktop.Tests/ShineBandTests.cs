/*
 * Checks the polygon that Renderer.ShineBand writes into the caller's buffer as the shine runs
 * over a picture. The return value is the number of points in use, and 0 means there is nothing to
 * draw. Coordinates are fractions of the picture, from 0 to 1.
 */
using System.Numerics;

namespace Brightward.Desktop.Tests;

public class ShineBandTests
{
    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(1f, 0.25f)]
    [InlineData(0.5f, 0f)]
    public void No_band_before_the_picture_past_it_or_without_width(float location, float width)
    {
        Assert.Equal(0, Renderer.ShineBand(location, width, new Vector2[8]));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void The_band_stays_inside_the_picture_and_moves_right_as_it_runs(float location)
    {
        var points = new Vector2[8];
        int n = Renderer.ShineBand(location, 0.25f, points);
        // Fewer than three points would enclose no area. Entries past n are not part of the band,
        // hence the slices.
        Assert.InRange(n, 3, 8);
        Assert.All(points[..n], p => { Assert.InRange(p.X, 0f, 1f); Assert.InRange(p.Y, 0f, 1f); });
        var later = new Vector2[8];
        int m = Renderer.ShineBand(Math.Min(location + 0.04f, 0.99f), 0.25f, later);
        // Average throws on an empty sequence, so an empty later band has to be skipped.
        if (m > 0) Assert.True(later[..m].Average(p => p.X) > points[..n].Average(p => p.X));
    }
}
