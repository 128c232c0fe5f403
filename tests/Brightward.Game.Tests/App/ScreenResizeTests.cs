/*
 * Checks that the scripts which fit objects to the screen do so again after a resize or a press of
 * R, and otherwise leave their objects alone. Stage puts one object per script in a scene, three
 * scaled to the view and two pinned to its top right corner. The tests change the platform's size,
 * run a frame so the scripts can react, and compare the objects with the main camera's view. The
 * last test uses the asthma scene instead, to carry a drag across a resize.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Tests.Kestrane.Asthma;

namespace Brightward.Game.Tests.App;

/// <summary>A window that changes size while a scene runs: the screen-fit scripts of both modules fit again, a drag goes on.</summary>
public class ScreenResizeTests
{
    private const string Picture = "Kestrane/Common/fade_cover";

    private static Driver Stage() =>
        // The game's statics start fresh (the width fit writes one that the tool movers read).
        new Driver(new GameSetup
        {
            GameAssemblies = GameScenes.Setup().GameAssemblies,
            Scenes = new SceneRegistry().Add("Stage", () =>
            {
                Camera.MakeDefault();
                Fitted<BgScaleToScreenSize>("Backdrop", true);
                Fitted<ScaleWidthToScreenWidth>("Wide", true);
                Fitted<MySetAnchor>("Corner", false).GetComponent<MySetAnchor>()!._MyAnchorPoint = MySetAnchor.MyAnchorPoint.TopRight;
                Fitted<ScaleWidthToScreenWidth_Vosk>("WideVosk", true);
                Fitted<MySetAnchor_Vosk>("CornerVosk", false).GetComponent<MySetAnchor_Vosk>()!._MyAnchorPoint = MyAnchorPoint.TopRight;
            }),
        }).Start("Stage").Frames(2);

    /// <summary>
    /// The scaling scripts need a sprite to measure, while the anchor scripts only move the object
    /// and go without one.
    /// </summary>
    private static SceneObject Fitted<T>(string name, bool picture) where T : Behaviour, new()
    {
        var o = new SceneObject(name);
        if (picture) o.AddComponent<SpriteRenderer>().Show(Picture);
        o.AddComponent<T>();
        return o;
    }

    /// <summary>
    /// The objects have no parent, so the local scale is the whole scale: a sprite 8 units wide at
    /// scale 2 shows 16 units wide.
    /// </summary>
    private static float ShownWidth(Driver d, string name)
    {
        var o = d.Find(name);
        return o.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize.X * o.Transform.LocalScale.X;
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void EveryFitOfBothModulesFitsAgainWhenTheWindowChangesSize(int width, int height)
    {
        var d = Stage();
        // Sets a known size first, so that each case is a real change. 1280 by 720 has the same
        // shape as 1600 by 900, so there only the pixel count differs.
        d.Platform.Width = 1600;
        d.Platform.Height = 900;
        d.Frames(1);
        d.Platform.Width = width;
        d.Platform.Height = height;
        d.Frames(1);
        d.Host.MakeCurrent();
        var cam = Camera.Main!;
        float w = cam.WorldWidth;
        foreach (var name in new[] { "Backdrop", "Wide", "WideVosk" }) Assert.Equal(w, ShownWidth(d, name), 3);
        // The backdrop must also fill the view's height of 10 units, so its two axes may need
        // different scales.
        Assert.Equal(10f, d.Find("Backdrop").GetComponent<SpriteRenderer>()!.Sprite!.WorldSize.Y * d.Find("Backdrop").Transform.LocalScale.Y, 3);
        // Viewport (1, 1) is the top right corner, taken 10 units in front of the camera.
        var corner = cam.ViewportToWorldPoint(new Vector3(1, 1, 10));
        foreach (var name in new[] { "Corner", "CornerVosk" })
        {
            Assert.Equal(corner.X, d.Find(name).Transform.Position.X, 3);
            Assert.Equal(corner.Y, d.Find(name).Transform.Position.Y, 3);
        }
        // The width fit leaves one minus its scale in this static: a view 16 units wide over a
        // sprite of 20 gives 0.2.
        Assert.Equal(1f - w / d.Find("Wide").GetComponent<SpriteRenderer>()!.Sprite!.WorldSize.X, Kestrane_Module.MyConstants.RESIZE_DIFF, 3);
    }

    [Fact]
    public void WithoutAResizeAFitLeavesItsObjectAlone()
    {
        var d = Stage();
        d.Host.MakeCurrent();
        // A spot away from the corner, so any fit during the next three frames would show as a
        // move.
        d.Find("Corner").Transform.Position = new Vector3(1, 2, 3);
        d.Frames(3);
        Assert.Equal(new Vector3(1, 2, 3), d.Find("Corner").Transform.Position);
    }

    [Fact]
    public void TheRKeyFitsEveryFitOfBothModulesAgain()
    {
        var d = Stage();
        d.Host.MakeCurrent();
        var sized = new[] { "Backdrop", "Wide", "WideVosk" }.Select(d.Find).ToList();
        var pinned = new[] { "Corner", "CornerVosk" }.Select(d.Find).ToList();
        // ToList takes the values now. A lazy query would read them after the change below, and
        // the comparison would prove nothing.
        var scales = sized.Select(o => o.Transform.LocalScale).ToList();
        var places = pinned.Select(o => o.Transform.Position).ToList();
        foreach (var o in sized) o.Transform.LocalScale = new Vector3(3, 3, 1);
        foreach (var o in pinned) o.Transform.Position = new Vector3(1, 2, 0);
        d.PressKey(Key.R);
        Assert.Equal(scales, sized.Select(o => o.Transform.LocalScale));
        Assert.Equal(places, pinned.Select(o => o.Transform.Position));
    }

    [Fact]
    public void ADragGoesOnThroughAResize()
    {
        var hand = new AsthmaHand();
        var d = hand.D;
        var t = hand.Ready("Sucker");
        // Both ends are measured once, before the resize, and still steer the drag after it.
        var from = d.CentreOf(t);
        var to = d.CentreOf(hand.Any("SuckerCollider"));
        d.PressAt(from);
        d.MoveTo(Vector3.Lerp(from, to, 0.4f));
        d.Platform.Width = 1024;
        d.Platform.Height = 768;
        d.Frames(1);
        // The drag had reached 0.4 before the resize and goes on from 0.5 to 1 in tenths. It stops
        // early once the tag turns to Untagged, the sign that the target has taken the tool.
        for (int i = 5; i <= 10 && t.Tag != "Untagged"; i++) d.MoveTo(Vector3.Lerp(from, to, i / 10f));
        Assert.Equal("Untagged", t.Tag);
        Assert.Same(hand.Any("SuckerCollider").Transform, t.Transform.Parent);
    }
}
