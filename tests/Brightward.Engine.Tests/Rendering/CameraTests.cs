/*
 * Checks how the main camera converts between screen pixels, viewport fractions and world units,
 * and how a window size change is noticed. Each test starts a headless scene through a driver,
 * then reads the static Camera.Main that the scene left behind. Default cameras show 10 world
 * units of height, so the window width alone decides how much width is seen.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, -8.8889f, -5f)]
    [InlineData(1280, 720, 640, 360, 0f, 0f)]
    [InlineData(1280, 720, 1280, 720, 8.8889f, 5f)]
    [InlineData(1920, 720, 1920, 360, 13.3333f, 0f)] // a wider window shows more width
    [InlineData(640, 720, 320, 0, 0f, -5f)]
    public void Screen_pixels_map_to_world_units_with_the_height_fixed(int w, int h, float sx, float sy, float wx, float wy)
    {
        // At 720 px for 10 units, one unit is 72 px: 1280 / 72 / 2 gives 8.8889 at the right edge,
        // and pixel row 0 lies at -5, the bottom.
        var d = new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Test", () => { }) }, w, h).Start("Test");
        var cam = Camera.Main!;
        var world = cam.ScreenToWorldPoint(new Vector3(sx, sy, 0));
        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
        Assert.Equal(d.ScreenOf(world).X, sx, 2);
    }

    [Fact]
    public void A_moved_camera_with_another_size_shifts_and_scales_the_view()
    {
        TestScene.Run(() =>
        {
            var cam = new SceneObject("Main Camera").At(2, 1, -10).AddComponent<Camera>();
            // Size is half the visible height, so the top edge lies at 1 + 2.5 = 3.5.
            cam.Size = 2.5f;
        });
        var c = Camera.Main!;
        Assert.Equal(new Vector3(2, 1, 0), c.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0)) with { Z = 0 });
        var top = c.ViewportToWorldPoint(new Vector3(0.5f, 1, 0));
        Assert.Equal(3.5f, top.Y, 4);
        var vp = c.WorldToViewportPoint(new Vector3(2, 3.5f, 0));
        Assert.Equal(1f, vp.Y, 4);
    }

    [Fact]
    public void ScreenResizedHoldsOnlyInTheFrameTheWindowChangedSize()
    {
        var d = TestScene.Run(() => Camera.MakeDefault());
        var seen = new List<bool>();
        void Frame() { d.Frames(1); d.Host.MakeCurrent(); seen.Add(Screen.Resized); }
        Frame();
        d.Platform.Width = 1024;
        d.Platform.Height = 768;
        Frame();
        Frame();
        d.Platform.Width = 1024; // the same size again is no resize
        Frame();
        d.Platform.Height = 600;
        Frame();
        Assert.Equal([false, true, false, false, true], seen);
        // The new width follows from the last size set: 1024 / 600 * 10 is about 17.07 units.
        Assert.Equal(1024f / 600f * 10f, Camera.Main!.WorldWidth, 3);
    }
}
