/*
 * Checks the conversions between engine space, where y points up, and window pixels, where y
 * points down from the top left. The tests share one setup: a camera half-height of 5 in a window
 * 720 high gives 720 / 10 = 72 pixels per unit, and the other expected numbers follow from that.
 * Points, object matrices, clip rectangles and the pointer are covered in turn.
 */
using System.Numerics;
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class ScreenMappingTests
{
    /// <summary>
    /// For (1, 1) the window centre (640, 360) moves 72 right and 72 up, giving (712, 288). A y of
    /// 5 is the top edge, pixel row 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 640f, 360f)]
    [InlineData(0f, 5f, 640f, 0f)]
    [InlineData(0f, -5f, 640f, 720f)]
    [InlineData(1f, 1f, 712f, 288f)]
    public void WorldPointsLandWhereTheCameraShowsThem(float x, float y, float wx, float wy)
    {
        var map = new ScreenMapping(Vector2.Zero, 5f, 1280, 720);
        var p = map.ToWindow(new Vector2(x, y));
        Assert.Equal(wx, p.X, 3);
        Assert.Equal(wy, p.Y, 3);
    }

    [Fact]
    public void AWiderWindowShowsMoreWidthAtTheSameHeight()
    {
        var narrow = new ScreenMapping(Vector2.Zero, 5f, 1280, 720);
        var wide = new ScreenMapping(Vector2.Zero, 5f, 1920, 720);
        // The scale comes from the height alone, so extra width shows more of the world and only
        // moves the centre, to 1920 / 2 = 960.
        Assert.Equal(narrow.PixelsPerUnit, wide.PixelsPerUnit);
        Assert.Equal(960f, wide.ToWindow(Vector2.Zero).X, 3);
    }

    [Fact]
    public void TheCameraPositionShiftsTheView()
    {
        var map = new ScreenMapping(new Vector2(2, -1), 5f, 1280, 720);
        Assert.Equal(new Vector2(640, 360), map.ToWindow(new Vector2(2, -1)));
    }

    /// <summary>
    /// Only y changes, to the height minus y: 720 - 100 = 620.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 10f, 720f)]
    [InlineData(10f, 720f, 10f, 0f)]
    [InlineData(300f, 100f, 300f, 620f)]
    public void ThePointerIsFlippedToABottomLeftOrigin(float x, float y, float ex, float ey) =>
        Assert.Equal(new Vector2(ex, ey), ScreenMapping.PointerToEngine(new Vector2(x, y), 720));

    [Fact]
    public void AnObjectsTurnAndScaleReachTheWindow()
    {
        var map = new ScreenMapping(Vector2.Zero, 5f, 1280, 720);
        // System.Numerics applies these from left to right. Translation must come last, or the
        // offset of 1 would be scaled and turned as well.
        var world = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(1, 0, 0);
        var m = map.ObjectToWindow(world);
        // Local +x turns to world +y (up), twice as long: 2 units = 144 pixels up the window.
        var p = Vector2.Transform(new Vector2(1, 0), m);
        Assert.Equal(712f, p.X, 2);
        Assert.Equal(360f - 144f, p.Y, 2);
    }

    [Fact]
    public void AClipRectBecomesAWindowScissorInsideTheWindow()
    {
        var map = new ScreenMapping(Vector2.Zero, 5f, 1280, 720);
        // The arguments are the low and high corners in world units. They map to (640, 360) and
        // (712, 288), and the result is left, top, width and height, so y is the upper edge, 288.
        Assert.Equal((640, 288, 72, 72), map.ScissorOf(0, 0, 1, 1));
        Assert.Equal((0, 0, 1280, 720), map.ScissorOf(-100, -100, 100, 100));
    }
}
