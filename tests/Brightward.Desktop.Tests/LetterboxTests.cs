using System.Numerics;

namespace Brightward.Desktop.Tests;

public class LetterboxTests
{
    private const float Design = 16f / 9f;

    [Theory]
    // 4:3 gets bars above and below, 21:9 beside, 16:9 none; a scene that takes a range fills the window inside it.
    [InlineData(1024, 768, Design, Design, 0, 96, 1024, 576)]
    [InlineData(1280, 720, Design, Design, 0, 0, 1280, 720)]
    [InlineData(2560, 1080, Design, Design, 320, 0, 1920, 1080)]
    [InlineData(1920, 1080, Design, Design, 0, 0, 1920, 1080)]
    [InlineData(1024, 768, 4f / 3f, 21f / 9f, 0, 0, 1024, 768)]
    [InlineData(2560, 1080, 4f / 3f, 21f / 9f, 20, 0, 2520, 1080)]
    [InlineData(600, 1000, 4f / 3f, 21f / 9f, 0, 275, 600, 450)]
    public void TheSceneIsShownInTheLargestBoxOfAShapeItTakes(int ww, int wh, float min, float max, int x, int y, int w, int h)
    {
        var box = Letterbox.Fit(ww, wh, min, max);
        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(w < ww || h < wh, box.HasBars);
        var (a, b) = box.Bars;
        if (box.HasBars) Assert.Equal(ww * wh, a.w * a.h + b.w * b.h + w * h);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 300)]
    public void ABrokenWindowSizeOrRangeStillGivesABox(int ww, int wh)
    {
        var box = Letterbox.Fit(ww, wh, float.NaN, -1f);
        Assert.True(box.Width >= 1 && box.Height >= 1);
    }

    [Theory]
    // Window pixels (y down) to the game's screen pixels (origin at the box's bottom left, y up).
    [InlineData(0f, 96f, 0f, 576f)]
    [InlineData(0f, 672f, 0f, 0f)]
    [InlineData(512f, 384f, 512f, 288f)]
    [InlineData(10f, 20f, 10f, 652f)]
    public void ThePointerIsReadInsideTheBox(float x, float y, float gx, float gy)
    {
        var box = Letterbox.Fit(1024, 768, Design, Design);
        Assert.Equal(new Vector2(gx, gy), box.ToGame(new Vector2(x, y)));
    }

    [Fact]
    public void WorldPointsAndClipsLandInsideTheBox()
    {
        var map = new ScreenMapping(Vector2.Zero, 5f, 1920, 1080, new Vector2(320, 0));
        Assert.Equal(new Vector2(1280, 540), map.ToWindow(Vector2.Zero));
        // A clip wider than the box is cut at the box, not at the window.
        Assert.Equal((320, 0, 1920, 1080), map.ScissorOf(-100, -100, 100, 100));
    }
}
