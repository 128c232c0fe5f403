/*
 * Checks the components that fit or pin objects to the screen, and the one that follows the
 * pointer. Each test builds its own object inside an opened scene, runs one frame so the component
 * can act, and compares the transform with values worked out from the window size. The view is 10
 * units tall, so its width is 10 times the window's aspect ratio.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class ScreenFitTests
{
    /// <summary>
    /// The picture is put on before the fitting component so that it is there to be measured, and
    /// the scale starts at 3 so that an untouched object can be told from a fitted one.
    /// </summary>
    private static T Fit<T>(Driver d, string? picture) where T : Behaviour, new()
    {
        d.Host.MakeCurrent();
        var o = new SceneObject("Fitted");
        if (picture != null) o.AddComponent<SpriteRenderer>().Show(picture);
        o.Transform.LocalScale = new Vector3(3, 3, 3);
        var fit = o.AddComponent<T>();
        d.Frames(1);
        return fit;
    }

    /// <summary>
    /// At 1000 pixels high, 1920 gives a view 19.2 units wide and 960 gives 9.6. The narrow window
    /// halves the backdrop, so the published difference is 1 - 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 0f)]
    [InlineData(960, 0.5f)]
    public void Width_fit_publishes_how_much_the_backdrop_shrank(int windowWidth, float diff)
    {
        var d = Shell.OpenSized(windowWidth, 1000, "Eye");
        var fit = Fit<ScaleWidthToScreenWidth>(d, "Kestrane/_SelectionScreen_Hospital/hospital_bg");
        Assert.Equal(diff, MyConstants.RESIZE_DIFF, 3);
        var scale = fit.Transform.LocalScale;
        Assert.Equal(1 - diff, scale.X, 3);
        Assert.Equal(1 - diff, scale.Y, 3);
        Assert.Equal(0f, scale.Z);
    }

    [Fact]
    public void A_fit_without_a_picture_changes_nothing()
    {
        var d = Shell.Open("Eye");
        Assert.Equal(new Vector3(3, 3, 3), Fit<BgScaleToScreenSize>(d, null).Transform.LocalScale);
        Assert.Equal(new Vector3(3, 3, 3), Fit<ScaleWidthToScreenWidth>(d, null).Transform.LocalScale);
    }

    [Fact]
    public void The_backdrop_fit_fills_the_screen_exactly()
    {
        var d = Shell.Open("Eye");
        var s = Fit<BgScaleToScreenSize>(d, "Kestrane/Common/fade_cover").Transform.LocalScale;
        // The cover picture is 0.64 units a side: 17.78 / 0.64 gives about 27.78 across and 10 /
        // 0.64 gives 15.625 down.
        Assert.Equal(1280f / 720f * 10f / 0.64f, s.X, 3);
        Assert.Equal(10f / 0.64f, s.Y, 3);
    }

    [Theory]
    [InlineData(MySetAnchor.MyAnchorPoint.LeftBottom, -1, -1)]
    [InlineData(MySetAnchor.MyAnchorPoint.TopRight, 1, 1)]
    [InlineData(MySetAnchor.MyAnchorPoint.CenterTop, 0, 1)]
    [InlineData(MySetAnchor.MyAnchorPoint.CenterLeft, -1, 0)]
    [InlineData(MySetAnchor.MyAnchorPoint.Center, 0, 0)]
    public void An_anchor_pins_the_object_to_its_screen_point(MySetAnchor.MyAnchorPoint anchor, int sx, int sy)
    {
        var d = Shell.Open("Eye");
        d.Host.MakeCurrent();
        var o = new SceneObject("Pinned");
        // Kept inactive while the anchor is set, so the component first wakes with the right
        // anchor and not the default one.
        o.SetActive(false);
        o.AddComponent<MySetAnchor>()._MyAnchorPoint = anchor;
        o.SetActive(true);
        d.Frames(1);
        // Half the view is 8.89 by 5 units, so TopRight lands at (8.89, 5) and Center at (0, 0).
        Assert.Equal(sx * 1280f / 720f * 5f, o.Transform.Position.X, 3);
        Assert.Equal(sy * 5f, o.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_follower_eases_towards_the_pointer_but_stays_within_its_radius()
    {
        var d = Shell.Open("Eye");
        d.Host.MakeCurrent();
        // On the camera's plane, where the pointer's ray starts.
        var o = new SceneObject("Follower").At(0, 0, -10);
        o.SetActive(false);
        var follower = o.AddComponent<LookAtMouse>();
        o.SetActive(true);
        follower.speed = 60f;
        follower.maxDistance = 2f;
        d.MoveTo(new Vector3(6, 0, 0)).Frames(1);
        // The pointer is at x = 6 but the follower stops at 2, its maxDistance.
        Assert.Equal(2f, follower.Transform.Position.X, 3);
        Assert.Equal(0f, follower.Transform.Position.Y, 3);
    }
}
